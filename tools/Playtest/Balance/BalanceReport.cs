namespace Playtest.Balance;

/// <summary>The sweep's figures, each the worst over the levels it concerns. Null stands for never or endless.</summary>
internal sealed record BalanceReport
{
    public required bool Ok { get; init; }

    /// <summary>The names of the checks that did not hold.</summary>
    public required IReadOnlyList<string> Failed { get; init; }

    public required IReadOnlyList<int> Levels { get; init; }

    public required int Seeds { get; init; }

    public required float Seconds { get; init; }

    /// <summary>The least share of seeds, on any level, in which no blob grew wider than half the arena.</summary>
    public required float SeedsWithinHalfArena { get; init; }

    public required float LeastMeanFoodShare { get; init; }

    public required float LongestStallSeconds { get; init; }

    public required int FewestLeadChanges { get; init; }

    /// <summary>On the first level, which is where a new player starts.</summary>
    public required float NewPlayerFoodInView { get; init; }

    public required float? NewPlayerLatestMeetingSeconds { get; init; }

    public required float? FirstGoalMedianSeconds { get; init; }

    public required float FirstGoalEatenShare { get; init; }

    /// <summary>Each level's, in order.</summary>
    public required IReadOnlyList<float?> GoalMedianSeconds { get; init; }

    /// <summary>Over the last quarter of the levels.</summary>
    public required float LastLevelsEatenShare { get; init; }

    /// <summary>For each ability, the geometric mean of its goal times over each level's median.</summary>
    public required SortedDictionary<string, float?> AbilityPace { get; init; }

    /// <summary>The slowest ability's pace over the fastest's.</summary>
    public required float? AbilityPaceRatio { get; init; }

    public required int CampaignsThroughRandomLevels { get; init; }

    public required int Campaigns { get; init; }

    public required int SkinCost { get; init; }

    public required int LeastCoinsAfterThreeMatches { get; init; }

    /// <summary>How many matches had been played when the first interstitial of any campaign showed.</summary>
    public required int? EarliestInterstitialAfterMatches { get; init; }

    public required float? ShortestInterstitialGapSeconds { get; init; }

    public required int Errors { get; init; }

    public required int Warnings { get; init; }
}
