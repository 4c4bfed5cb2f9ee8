namespace Data.Gameplay;

/// <summary>Why the player's match ended.</summary>
public enum GameOverReason
{
    Consumed,
    GoalComplete,
    UserExit,
}
