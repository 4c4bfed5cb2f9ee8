using Profile;
using RuntimeSettings;

namespace Missions.Kinds;

/// <summary>Collect a number of likes.</summary>
public sealed class CollectorMission : CountingMission
{
    [Serialized] private bool _includeCurrentScoreAsCollected;

    /// <summary>
    /// For level goals, which are tested during the match. A daily mission is tested once the match has been added to
    /// the total, and would count it twice.
    /// </summary>
    public bool IncludeCurrentScoreAsCollected => _includeCurrentScoreAsCollected;

    protected override long Statistic => PlayerProfile.Stats.TotalScore;

    protected override long Pending => _includeCurrentScoreAsCollected
        ? (long)(PlayerProfile.Stats.CurrentScore * Settings.GameSettings.GetFloat(SettingKeys.ScoreToSCMultiplier))
        : 0;
}
