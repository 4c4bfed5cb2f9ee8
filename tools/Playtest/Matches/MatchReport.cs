namespace Playtest.Matches;

/// <summary>What happened in one match.</summary>
internal sealed record MatchReport
{
    public required int Level { get; init; }

    public required int Seed { get; init; }

    public required MatchOutcome Outcome { get; init; }

    public required float Seconds { get; init; }

    /// <summary>Covers the place and the likes of every blob, once a second.</summary>
    public required string StateHash { get; init; }

    public required int Errors { get; init; }

    public required int Warnings { get; init; }

    public required int BlobsEaten { get; init; }

    public required SortedDictionary<string, int> AbilityUses { get; init; }

    /// <summary>The largest diameter over the arena's shorter side.</summary>
    public required float WidestBlobShare { get; init; }

    /// <summary>The mean count of food over the level's maximum.</summary>
    public required float MeanFoodShare { get; init; }

    /// <summary>The longest that an opponent who was not slowed stayed within one unit.</summary>
    public required float LongestStallSeconds { get; init; }

    public required int LeadChanges { get; init; }

    public required float PlayerLikes { get; init; }

    public required float MeanFoodInView { get; init; }

    /// <summary>When another blob first came into view; null if none did.</summary>
    public required float? FirstMeetingSeconds { get; init; }

    /// <summary>When the player's blob was first unprotected; null if it never was.</summary>
    public required float? ProtectionEndedSeconds { get; init; }
}
