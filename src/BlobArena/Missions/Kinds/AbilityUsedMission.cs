using Profile;

namespace Missions.Kinds;

/// <summary>Use the ability a number of times.</summary>
public sealed class AbilityUsedMission : CountingMission
{
    protected override long Statistic => PlayerProfile.Stats.TotalAbilityUsedCount;
}
