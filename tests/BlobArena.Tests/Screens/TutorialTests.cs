/*
 * Plays matches from the lobby and times, in frames, when the tutorial hints appear. One test
 * takes a new player through all four hints by performing the action that each asks for; the other
 * covers a player with four matches behind them who stays idle. Both run in an otherwise empty
 * arena with a single spike, which the obstacle hint needs. WaitFor does the timing and also
 * checks on the way that hints do not overlap.
 */
using DangerSources;
using PlayerControl;
using Profile;
using static BlobArena.Tests.Screens.ScreenFixture;

namespace BlobArena.Tests.Screens;

public sealed class TutorialTests
{
    private const int Second = 60;

    private static readonly string[] Hints = ["DragHint", "LikesHint", "AbilityHint", "ObstaclesHint"];

    private static readonly ContentSource Arena = TestRuntime.Overlaid(TestGame.EmptyArenaFiles(
        "dangerSourceSetup: { setupData: [[1, 1, 1, 1, levels/sets/spikes]] }"));

    [Fact]
    public void A_new_player_gets_the_four_hints_one_at_a_time()
    {
        using var game = OpenLobby(configure: InArena);
        game.Play();

        // Every wait counts from the end of the one before, so the ranges are gaps between hints
        // and not times since the match began.
        Assert.InRange(WaitFor(game, "DragHint"), 1 * Second - 5, 1 * Second + 20);
        var grip = game.CentreOf("MatchDisplay/Joystick");
        game.PressPointer(grip);
        Assert.InRange(WaitFor(game, "LikesHint"), 2 * Second, 3 * Second);
        game.LiftPointer();

        Assert.InRange(WaitFor(game, "AbilityHint"), 4 * Second, 5 * Second);
        game.Tap("MatchDisplay/Ability");
        game.RunUntil(() => !game.IsVisible("AbilityHint"), maxFrames: Second);

        var spike = game.Runtime.Scene.FindAll<DangerSource>().Single();
        game.Find<Player>().ToggleHitCollider();
        game.Player.PlaceAt(spike.Position + new Vector2(9, 9));
        WaitFor(game, "ObstaclesHint");
        game.RunUntil(() => !game.IsVisible("ObstaclesHint"), maxFrames: 5 * Second);
    }

    [Fact]
    public void After_four_matches_only_a_player_who_does_nothing_is_reminded_to_drag()
    {
        using var game = OpenLobby(new PlayerData { TotalSessionsPlayed = 4, FirstStartDone = true }, InArena);
        game.Play();

        // The reminder starts counting when the hints would have started.
        Assert.InRange(WaitFor(game, "DragHint", maxFrames: 10 * Second), 6 * Second - 5, 6 * Second + 20);
    }

    private static RuntimeOptions InArena(RuntimeOptions options) => options with { Content = Arena };

    /// <summary>Runs until the hint shows, failing if two are ever on show at once, and returns how many frames that took.</summary>
    private static int WaitFor(TestGame game, string hint, int maxFrames = 6 * Second) => game.RunUntil(
        () =>
        {
            var shown = Hints.Where(game.IsVisible).ToList();
            Assert.True(shown.Count <= 1, $"{string.Join(", ", shown)} on show");
            // A different hint still on show does not end the wait; the wanted one has to be the
            // only one visible.
            return shown.SequenceEqual([hint]);
        },
        maxFrames);
}
