using Profile;

namespace Missions.Kinds;

/// <summary>Eat a number of blobs.</summary>
public sealed class HunterMission : CountingMission
{
    protected override long Statistic => PlayerProfile.Stats.TotalBlobsConsumed;
}
