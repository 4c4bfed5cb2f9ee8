/*
 * Checks what the player sees during a match: leaderboard, ability button and joystick. The tests
 * start in an empty arena, so the scores and deaths are those the test itself brings about. They
 * set blob scores or send input, run a few frames so that the display can follow, and then read
 * the texts, fills and visibility. Row and Highlights turn the five leaderboard rows into values
 * that can be compared at once.
 */
using Data;
using Profile;
using static BlobArena.Tests.Screens.ScreenFixture;

namespace BlobArena.Tests.Screens;

public sealed class MatchDisplayTests
{
    [Fact]
    public void The_leaderboard_shows_the_leaders_in_play_and_keeps_the_last_row_for_the_player()
    {
        using var game = TestGame.InEmptyArena("opponentCount: 6");
        var opponents = game.Participants.Where(participant => !participant.ControlledByPlayer).ToList();
        // Out of order on purpose of the sorting: with the player at 1, the order is 150, 90, 80,
        // 70, 60, 12.3, 1. The player is seventh, so the fifth row shows place 7 in place of the
        // fifth leader.
        float[] likes = [150, 12.3f, 90, 80, 70, 60];
        for (var i = 0; i < opponents.Count; i++)
        {
            // Far apart, and far from the player, so that nobody eats anybody.
            opponents[i].Blob!.PlaceAt(new Vector2(-120 + (i * 48), 150));
            opponents[i].Blob!.ScoreValue = likes[i];
        }

        game.Player.ScoreValue = 1;
        game.RunFrames(2);
        Assert.Equal(
            ["1. 1,500", "2. 900", "3. 800", "4. 700", "7. 10"],
            Enumerable.Range(1, 5).Select(row => Row(game, row)));
        Assert.Equal(PlayerNameOf(game), game.TextOf("Row5/Name"));
        Assert.Equal([false, false, false, false, true], Highlights(game));

        // An opponent out of play leaves its place to the next in line.
        opponents[0].Blob!.Consume(0);
        // With the leader gone, 65 puts the player between 70 and 60, in fourth place. The player
        // now has a row by rank, and the last row goes to the opponent behind.
        game.Player.ScoreValue = 65;
        game.RunFrames(2);
        Assert.Equal(
            ["1. 900", "2. 800", "3. 700", "4. 650", "5. 600"],
            Enumerable.Range(1, 5).Select(row => Row(game, row)));
        Assert.Equal([false, false, false, true, false], Highlights(game));

        // Places go by whole likes, and the text shows ten for each.
        game.Player.ScoreValue = 1;
        // Leaves 80, 70, 60, 12.3, 1 and 0. The 12.3 counts as 13 whole likes and reads 130, and
        // the player's 1 still ranks above 0.
        opponents[2].Blob!.ScoreValue = 0;
        game.RunFrames(2);
        Assert.Equal(
            ["1. 800", "2. 700", "3. 600", "4. 130", "5. 10"],
            Enumerable.Range(1, 5).Select(row => Row(game, row)));
        Assert.Equal([false, false, false, false, true], Highlights(game));
    }

    [Fact]
    public void A_leaderboard_without_rows_draws_nothing()
    {
        // Replaces the leaderboard's content with one that has an empty list of rows, so drawing
        // has nothing to index.
        var files = TestGame.EmptyArenaFiles("opponentCount: 1")
            .Append(("screens/match/leaderboard", "LeaderboardUI: { items: [] }"))
            .ToArray();
        using var game = new TestGame(options => options with { Content = TestRuntime.Overlaid(files) });
        game.RunFrames(1);
        game.StartMatch();

        game.RunFrames(10);

        Assert.Empty(game.Problems);
    }

    [Fact]
    public void The_ability_button_is_spent_on_use_and_comes_back_with_a_bounce_but_silently_after_a_revive()
    {
        // The ability is chosen before the match starts, because the match takes it from the
        // profile.
        using var game = TestGame.InEmptyArena(beforeMatch: () => PlayerProfile.SelectedSocial = "acceleration");
        var (used, available) = (Hub.PlayerAbilityUsed.Record(), Hub.AbilityAvailable.Record());

        game.TapWhenReady("MatchDisplay/Ability");
        game.RunFrames(2);
        // This tap comes while the ability is in use and must not count as a second use.
        game.Tap("MatchDisplay/Ability");
        game.RunFrames(2);
        Assert.Single(used);
        Assert.Empty(available);

        // Running for 2 s and recharging for 7 s.
        game.RunUntil(() => available.Count > 0, maxFrames: 10 * 60);
        Assert.Single(available);

        game.Tap("MatchDisplay/Ability");
        game.RunFrames(2);
        game.GetEaten();
        game.Revive();
        // One second is far less than the recharge, so a full button shows that the revive
        // restored it.
        game.RunFrames(60);
        Assert.Equal(1, game.Element("Ability/Charged").Get<UiImage>().FillAmount);
        game.Tap("MatchDisplay/Ability");
        game.RunFrames(2);
        // Three uses count: the first, the one before the death and the one after the revive. The
        // announcement stays at one because the revive refills the button without it.
        Assert.Equal(3, used.Count);
        Assert.Single(available);
    }

    [Fact]
    public void The_joystick_sits_where_the_press_began_with_its_handle_on_the_rim_and_only_while_the_player_plays()
    {
        using var game = TestGame.InEmptyArena();
        var press = new Vector2(200, 600);
        game.RunUntil(() => game.CanTap("MatchDisplay/Home"));

        List<float> reaches = [];
        // The short drag already takes the handle to the rim, so one ten times as long must give
        // the same reach.
        foreach (var drag in new[] { 30f, 300f })
        {
            game.PressPointer(press);
            game.MovePointer(press + new Vector2(drag, 0), frames: 3);
            var (centre, handle) = (game.CentreOf("Joystick/Base"), game.CentreOf("Joystick/Handle"));
            Assert.InRange(Vector2.Distance(press, centre), 0, 1);
            Assert.Equal(centre.Y, handle.Y, 1f);
            reaches.Add(handle.X - centre.X);
            game.LiftPointer();
            game.RunFrames(2);
            Assert.False(game.IsVisible("Joystick/Base"));
        }

        // Without a lower bound, a handle that never moved would pass the comparison of the two
        // reaches.
        Assert.InRange(reaches[0], 10, float.MaxValue);
        Assert.Equal(reaches[0], reaches[1], 1f);

        // Once the player is eaten, a press at the same spot must not bring the joystick up.
        game.GetEaten();
        game.PressPointer(press);
        game.RunFrames(3);
        Assert.False(game.IsVisible("Joystick/Base"));
    }

    /// <summary>
    /// Single throws unless exactly one participant is controlled by the player.
    /// </summary>
    private static string PlayerNameOf(TestGame game) =>
        game.Participants.Single(participant => participant.ControlledByPlayer).Name;

    private static string Row(TestGame game, int row) =>
        $"{game.TextOf($"Row{row}/Place")} {game.TextOf($"Row{row}/Total")}";

    private static bool[] Highlights(TestGame game) =>
        [.. Enumerable.Range(1, 5).Select(row => game.IsVisible($"Row{row}/Highlight"))];
}
