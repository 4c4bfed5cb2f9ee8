using Profile;

namespace Missions.Kinds;

/// <summary>Spend a number of seconds among the first five.</summary>
public sealed class TopFiveTimeMission : CountingMission
{
    protected override long Statistic => (long)PlayerProfile.Stats.TotalTopFiveTime;
}
