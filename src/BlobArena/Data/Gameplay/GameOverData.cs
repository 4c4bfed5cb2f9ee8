namespace Data.Gameplay;

/// <summary>How the player's match ended.</summary>
public struct GameOverData
{
    /// <summary>No revive may be offered: it was used, or the player was not eaten.</summary>
    public bool RevivedAlready;

    /// <summary>The game clock at the start of the match, rounded up to whole seconds.</summary>
    public int StartTime;

    /// <summary>The player's place in the ranking, counted from 0.</summary>
    public int LastPosition;

    public GameOverReason Reason;
}
