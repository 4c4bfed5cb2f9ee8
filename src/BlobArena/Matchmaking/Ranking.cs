namespace Matchmaking;

/// <summary>Orders participants by whole likes; the player wins a tie, and tied opponents keep their places.</summary>
internal static class Ranking
{
    /// <summary>An insertion sort: the list is all but sorted from the last frame, and ties must not flicker.</summary>
    public static void Sort(List<MatchPlayerData> players)
    {
        for (var i = 1; i < players.Count; i++)
        {
            var climber = players[i];
            var place = i;
            for (; place > 0 && Outranks(climber, players[place - 1]); place--)
                players[place] = players[place - 1];
            if (place != i)
                players[place] = climber;
        }
    }

    /// <summary>The player's place counted from 0, or -1 when the player takes no part.</summary>
    public static int PlaceOfPlayer(List<MatchPlayerData> players) =>
        players.FindIndex(static participant => participant.ControlledByPlayer);

    private static bool Outranks(MatchPlayerData one, MatchPlayerData other)
    {
        var lead = MathF.Ceiling(one.TotalScore) - MathF.Ceiling(other.TotalScore);
        return lead > 0 || (lead == 0 && one.ControlledByPlayer);
    }
}
