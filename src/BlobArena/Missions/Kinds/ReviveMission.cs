using Profile;

namespace Missions.Kinds;

/// <summary>Revive a number of times.</summary>
public sealed class ReviveMission : CountingMission
{
    protected override long Statistic => PlayerProfile.Stats.TotalReviveCount;
}
