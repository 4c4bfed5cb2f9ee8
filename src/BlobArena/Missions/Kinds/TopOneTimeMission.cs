using Profile;

namespace Missions.Kinds;

/// <summary>Spend a number of seconds in first place.</summary>
public sealed class TopOneTimeMission : CountingMission
{
    protected override long Statistic => (long)PlayerProfile.Stats.TotalTopOneTime;
}
