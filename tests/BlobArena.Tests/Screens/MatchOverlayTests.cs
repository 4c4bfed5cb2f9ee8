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
        Assert.False(game.ReviveIsOffered || game.IsVisible("Oops/Headline") || game.LobbyIsShown);
        Assert.True(game.CanTap("MatchDisplay/Home"));

        game.GetEaten();
        game.RunFrames(2);
        Assert.True(game.IsVisible("Oops/Headline"));
        game.RunUntil(() => game.LobbyIsShown);
        Assert.False(game.ReviveIsOffered);
        Assert.Equal((1, 1), (revivals.Count, lobbyRequests.Count));
    }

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
                game.RunUntil(() => game.TextOf("Revive/Seconds") == "1");
                Assert.True(game.CanTap("Revive/Accept"));
                game.RunUntil(() => !game.CanTap("Revive/Accept"), maxFrames: 40);
                Assert.True(game.ReviveIsOffered);
                break;
            case Refusal.VideoClosed:
                game.Tap("Revive/Accept");
                game.CloseAdvert();
                break;
        }

        game.RunUntil(() => delayed.Count > 0);
        var frames = game.RunUntil(() => game.LobbyIsShown);

        Assert.InRange(frames, 85, 100);
        Assert.Empty(revivals);
        Assert.Single(delayed);
        Assert.False(game.ReviveIsOffered);
    }

    /// <summary>
    /// A player who knows where Revive comes to rest may click there while the window still grows into place, also
    /// when a video has only just closed. Each press either asks for the video or does nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    public void Revive_pressed_while_the_offer_opens_never_turns_it_down(bool afterVideo, int firstFrame)
    {
        var restingPlace = RestingPlaceOfRevive();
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
        var (videos, toggles) = (Hub.RequestRewardedVideo.Record(), Hub.ReviveOverlayToggled.Record());
        game.GetEaten();
        game.RunFrames(firstFrame);

        // Over the whole opening and into the countdown, a press every other frame at the button's lower part.
        var press = restingPlace.Min + (restingPlace.Size * new Vector2(0.5f, 0.2f));
        for (var frame = 0; frame < 60 && videos.Count == 0; frame += 2)
            game.TapAt(press);

        Assert.True(Assert.Single(toggles));
        Assert.Equal("revive", Assert.Single(videos));
        game.WatchVideo();
        game.RunUntil(() => game.Participants.Any(p => p is { ControlledByPlayer: true, HasBlob: true }));
        Assert.False(game.ReviveIsOffered || game.LobbyIsShown);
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
        var balance = PlayerProfile.SoftCurrency;
        if (doubled)
        {
            game.Tap("GoalPopup/Double");
            game.CloseAdvert();
            game.RunFrames(2);
            Assert.Equal(balance, PlayerProfile.SoftCurrency);
        }

        game.LeaveGoalPopup(doubled);

        var paid = balance + (doubled ? reward : 0);
        Assert.Equal(paid, PlayerProfile.SoftCurrency);
        game.RunUntil(() => game.TextOf("Lobby/Coins") == $"{paid}");
    }

    [Fact]
    public void The_goal_bar_carries_a_goal_half_met_into_the_next_match_without_emptying_first()
    {
        var files = TestGame.EmptyArenaFiles("nextLevelGoal: test/two")
            .Append(("test/two", "{ type: HunterMission, id: two, visibleName: Two, description: 'Eat {0}', goal: 2 }"))
            .ToArray();
        using var game = TestGame.InEmptyArena(configure: options => options with { Content = TestRuntime.Overlaid(files) });
        PlayerProfile.Stats.TotalBlobsConsumed++;
        game.RunFrames(90);
        Assert.Equal(0.5f, GoalBarFill(game));

        game.LeaveMatch();
        game.StartMatch();
        List<float> fills = [];
        for (var frame = 0; frame < 30; frame++)
        {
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
        game.Settle();
        return UiRect.ScreenBoundsOf(game.Element("Revive/Accept").Transform);
    }

    private static float GoalBarFill(TestGame game) => game.Element("GoalBar/Fill").Get<UiImage>().FillAmount;

    private static RuntimeOptions InArena(RuntimeOptions options) => options with { Content = Arena };
}
