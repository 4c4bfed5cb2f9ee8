namespace Playtest.Kills;

/// <summary>What killing the window program did to its profile.</summary>
internal sealed record KillReport
{
    public required int Times { get; init; }

    public int KillsInQuitting { get; set; }

    /// <summary>How many runs wrote the profile before they died.</summary>
    public int Saves { get; set; }

    /// <summary>Kills that fell within the writing of a save.</summary>
    public int DraftsLeft { get; set; }

    public List<string> Losses { get; } = [];

    /// <summary>Starts that ended before they were killed.</summary>
    public List<string> EarlyExits { get; } = [];
}
