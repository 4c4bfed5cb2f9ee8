namespace Playtest.Soak;

/// <summary>What a soak did and found.</summary>
internal sealed record SoakReport
{
    /// <summary>Errors logged by the game, and broken invariants.</summary>
    public required int Errors { get; init; }

    public required int Warnings { get; init; }

    /// <summary>Times the lobby could not be reached by taps.</summary>
    public required int Stuck { get; init; }

    public required int Matches { get; init; }

    /// <summary>The managed heap at the end over that after the first two matches, both after a full collection.</summary>
    public required double HeapGrowthMb { get; init; }

    public required double GameHours { get; init; }

    public required int Restarts { get; init; }

    public required int Taps { get; init; }

    public required int MostPooled { get; init; }

    public required int MostEntities { get; init; }

    public required int MostSubscriptions { get; init; }

    /// <summary>The first of what went wrong, in words.</summary>
    public required List<string> Faults { get; init; }
}
