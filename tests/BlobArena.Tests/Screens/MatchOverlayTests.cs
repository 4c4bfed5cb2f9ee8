/*
 * Follows what lies over a match: the revive offer after a death, the popup for a met goal and the
 * goal bar. A first death leads to the offer, and from there either a whole video brings the
 * player back or a refusal leads to the lobby after a delay. The tests record Hub events before
 * the death or tap that raises them, then compare their counts with what the screen shows. Most of
 * them use InArena, which swaps in the shared Arena content.
 */
using Data;
using Missions;
using Profile;
using static BlobArena.Tests.Screens.ScreenFixture;

namespace BlobArena.Tests.Screens;

public sealed class MatchOverlayTests
{
    /// <summary>An arena with room for the blobs that eat the player.</summary>
    private static readonly ContentSource Arena = TestRuntime.Overlaid(TestGame.EmptyArenaFiles("opponentCount: 1"));

    [Fact]
    public void A_player_revived_by_video_plays_on_and_the_second_death_leads_to_the_lobby_without_an_offer()
    {
        using var game = OpenLobby(configure: InArena);
        var (revivals, lobbyRequests) = (Hub.RevivePlayer.Record(), Hub.RequestLobbyTransition.Record());
        game.Play();

        game.GetEaten();
        game.RunUntil(() => game.CanTap("Revive/Accept"));
        Assert.True(game.IsVisible("Oops/Headline"));
        game.Revive();
        game.Settle();
        Assert.Single(revivals);
        // The revive must clear the offer and the headline and leave the match display usable.
        Assert.False(game.ReviveIsOffered || game.IsVisible("Oops/Headline") || game.LobbyIsShown);
        Assert.True(game.CanTap("MatchDisplay/Home"));

        // The revive has been used, so this death shows the headline and goes straight on to the
        // lobby.
        game.GetEaten();
        game.RunFrames(2);
        Assert.True(game.IsVisible("Oops/Headline"));
        game.RunUntil(() => game.LobbyIsShown);
        Assert.False(game.ReviveIsOffered);
        Assert.Equal((1, 1), (revivals.Count, lobbyRequests.Count));
    }

    /// <summary>
    /// The ways to miss a revive: pressing No thanks, letting the countdown end, or accepting and
    /// then closing the video early.
    /// </summary>
    public enum Refusal { Declined, RanOut, VideoClosed }

    [Theory]
    [InlineData(Refusal.Declined)]
    [InlineData(Refusal.RanOut)]
    [InlineData(Refusal.VideoClosed)]
    public void An_offer_that_is_not_taken_fades_and_the_lobby_follows(Refusal refusal)
    {
        using var game = OpenLobby(configure: InArena);
        var (revivals, delayed) = (Hub.RevivePlayer.Record(), Hub.DelayedLobbyTransition.Record());
        game.Play();
        game.GetEaten();
        game.RunUntil(() => game.CanTap("Revive/Accept"));
        Assert.Equal("5", game.TextOf("Revive/Seconds"));

        switch (refusal)
        {
            case Refusal.Declined:
                game.Tap("Revive/Decline");
                break;
            case Refusal.RanOut:
                // The offer can be taken throughout its last second. After that the button stops
                // answering while the window is still fading, which leaves a moment in which a
                // late tap could land.
                game.RunUntil(() => game.TextOf("Revive/Seconds") == "1");
                Assert.True(game.CanTap("Revive/Accept"));
                game.RunUntil(() => !game.CanTap("Revive/Accept"), maxFrames: 40);
                Assert.True(game.ReviveIsOffered);

                // Too late to be taken.
                game.TapAt(game.CentreOf("Revive/Accept"));
                break;
            case Refusal.VideoClosed:
                game.Tap("Revive/Accept");
                game.CloseAdvert();
                break;
        }

        game.RunUntil(() => delayed.Count > 0);
        // Counting starts when the delayed transition is requested, so the range of 85 to 100
        // frames is the delay itself, about a second and a half at 60 frames a second.
        var frames = game.RunUntil(() => game.LobbyIsShown);

        Assert.InRange(frames, 85, 100);
        Assert.Empty(revivals);
        Assert.Single(delayed);
        Assert.False(game.ReviveIsOffered);
    }

    /// <summary>
    /// A player who knows where Revive comes to rest may press there while the window still grows into place, also
    /// when a video has only just closed, and with a click as quick as a tap or as slow as a hand's. On whichever frame
    /// the press lands, it asks for the video once the offer shows, and it never turns the offer down.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 6)]
    [InlineData(true, 1)]
    [InlineData(true, 6)]
    public void Revive_pressed_on_any_frame_of_the_opening_asks_for_the_video(bool afterVideo, int heldFrames)
    {
        // Measured in a game of its own, because the press has to aim at the final place while the
        // window under test is still moving.
        var restingPlace = RestingPlaceOfRevive();

        // The button's lower part, where No thanks passes while the window grows.
        var press = restingPlace.Min + (restingPlace.Size * new Vector2(0.5f, 0.2f));
        var (shownPresses, framesAnswering) = (0, 0);
        // Each round plays a new game and presses one frame later than the last. The loop has no
        // fixed length: it ends once three presses have fallen on frames where the button already
        // answers, so the whole opening is covered.
        for (var frame = 0; framesAnswering < 3; frame++)
        {
            using var game = OpenLobby(new PlayerData { FirstStartDone = true }, InArena);
            if (afterVideo)
            {
                game.TapWhenReady("Lobby/StartBigger");
                game.WatchVideo();
            }
            else
            {
                game.Play();
            }

            game.RunUntil(() => !game.LobbyIsShown);
            // Recording starts after any bigger-start video, so that only requests made from the
            // death onwards are counted.
            var (videos, toggles) = (Hub.RequestRewardedVideo.Record(), Hub.ReviveOverlayToggled.Record());
            game.GetEaten();
            game.RunFrames(frame);
            var shown = game.ReviveIsOffered;
            framesAnswering += game.CanTap("Revive/Accept") ? 1 : 0;
            shownPresses += shown ? 1 : 0;

            game.PressPointer(press);
            // With heldFrames 1 the pointer lifts straight after the press; with 6, five frames
            // run in between.
            game.RunFrames(heldFrames - 1);
            game.LiftPointer();
            game.RunFrames(40);

            // Before the window shows, the press was meant for something else.
            string[] expected = shown ? ["revive"] : [];
            // Single returns the only toggle, and it must be true: the window opened once and was
            // never closed by the press.
            Assert.True(Assert.Single(toggles), $"turned down by a press on frame {frame}");
            Assert.True(expected.SequenceEqual(videos), $"{videos.Count} videos for a press on frame {frame}");
            Assert.True(game.ReviveIsOffered);
            // Only the first press on a visible window is followed through to the revive; later
            // rounds stop at the request for the video.
            if (shownPresses == 1 && shown)
            {
                game.WatchVideo();
                game.RunUntil(() => game.Participants.Any(p => p is { ControlledByPlayer: true, HasBlob: true }));
                Assert.False(game.ReviveIsOffered || game.LobbyIsShown);
            }
        }

        // Guards the test itself: if the window appeared at once or not at all, the loop would
        // have tried too few frames of the opening to prove anything.
        Assert.InRange(shownPresses, 15, 40);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_met_goal_pays_its_reward_and_a_whole_video_pays_it_again(bool doubled)
    {
        using var game = OpenLobby();
        var reward = game.Content.Get<MissionBase>("missions/goals/01").Reward;
        game.Play();

        game.MeetGoal();
        Assert.Equal($"+{reward}", game.TextOf("GoalPopup/Reward/Label"));
        // The plain reward is already in this balance, which is why only the doubled case expects
        // more at the end.
        var balance = PlayerProfile.SoftCurrency;
        if (doubled)
        {
            game.Tap("GoalPopup/Double");
            // A video closed early pays nothing and must leave the popup open, since the doubled
            // case still has to watch a whole one.
            game.CloseAdvert();
            game.RunFrames(2);
            Assert.Equal(balance, PlayerProfile.SoftCurrency);
        }

        game.LeaveGoalPopup(doubled);

        var paid = balance + (doubled ? reward : 0);
        Assert.Equal(paid, PlayerProfile.SoftCurrency);
        // The lobby's counter takes time to reach the balance, so the test waits for the text.
        game.RunUntil(() => game.TextOf("Lobby/Coins") == $"{paid}");
    }

    [Fact]
    public void The_goal_bar_carries_a_goal_half_met_into_the_next_match_without_emptying_first()
    {
        var files = TestGame.EmptyArenaFiles("nextLevelGoal: test/two")
            .Append(("test/two", "{ type: HunterMission, id: two, visibleName: Two, description: 'Eat {0}', goal: 2 }"))
            .ToArray();
        using var game = TestGame.InEmptyArena(configure: options => options with { Content = TestRuntime.Overlaid(files) });
        // One of the two blobs the goal asks for, so the bar should stand at 1 / 2 = 0.5 once it
        // has had 90 frames to fill.
        PlayerProfile.Stats.TotalBlobsConsumed++;
        game.RunFrames(90);
        Assert.Equal(0.5f, GoalBarFill(game));

        game.LeaveMatch();
        game.StartMatch();
        List<float> fills = [];
        for (var frame = 0; frame < 30; frame++)
        {
            // The fill is read before the frame runs, so the first reading shows the bar as the
            // new match opens. A bar that started empty and then filled up would be caught there.
            fills.Add(GoalBarFill(game));
            game.RunFrames(1);
        }

        Assert.All(fills, fill => Assert.Equal(0.5f, fill));
    }

    /// <summary>Where Revive sits on the screen once its window has opened.</summary>
    private static Rect RestingPlaceOfRevive()
    {
        using var game = OpenLobby(configure: InArena);
        game.Play();
        game.GetEaten();
        game.RunUntil(() => game.CanTap("Revive/Accept"));
        // The button already answers before its window has stopped growing, so its bounds are
        // final only after this.
        game.Settle();
        return UiRect.ScreenBoundsOf(game.Element("Revive/Accept").Transform);
    }

    private static float GoalBarFill(TestGame game) => game.Element("GoalBar/Fill").Get<UiImage>().FillAmount;

    private static RuntimeOptions InArena(RuntimeOptions options) => options with { Content = Arena };
}
