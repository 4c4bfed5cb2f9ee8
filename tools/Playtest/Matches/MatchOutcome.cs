namespace Playtest.Matches;

/// <summary>How a match ended for the player.</summary>
internal enum MatchOutcome
{
    TimeUp,
    GoalMet,
    Eaten,
}
