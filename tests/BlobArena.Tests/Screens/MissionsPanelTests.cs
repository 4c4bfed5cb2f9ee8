/*
 * These tests drive the lobby's missions panel through a whole game: typing out new missions,
 * claiming rewards, renewing by video and counting down to the next renewal. Most of them start
 * from a settled lobby, change PlayerProfile or the wall clock directly, then run frames or taps
 * until the panel has caught up. PlayerProfile is static state that the game and the tests share,
 * so a test reads expected missions and balances from it. MissionIn and IsWrittenOut tie a row on
 * screen to the mission at the same index.
 */
using Data;
using Missions;
using Profile;
using SignalsFramework;
using UI.Missions;
using static BlobArena.Tests.Screens.ScreenFixture;

namespace BlobArena.Tests.Screens;

public sealed class MissionsPanelTests
{
    private static readonly int[] Rows = [0, 1, 2];

    [Fact]
    public void New_missions_are_typed_out_one_row_after_another_and_only_once()
    {
        // Built without OpenLobby, whose settling frames could carry the typing past the moment
        // that is checked below.
        using var game = new TestGame();

        game.RunUntil(() => PlayerProfile.CurrentMissions.Count > 0 && IsWrittenOut(game, 0));
        Assert.Equal(0, game.Element("Mission3/Task").Get<UiText>().VisibleCharacters);
        game.RunUntil(() => Rows.All(row => IsWrittenOut(game, row)));

        // The third row was still blank when the first began, so finding every row written two
        // frames after a restart shows that nothing is typed again.
        game.Restart();
        game.RunFrames(2);
        Assert.All(Rows, row => Assert.True(IsWrittenOut(game, row)));
    }

    [Fact]
    public void A_panel_without_rows_takes_new_missions_without_a_fault()
    {
        using var game = OpenLobby(configure: options => options with
        {
            Content = TestRuntime.Overlaid(("bare-missions", """
                extends: screens/lobby/missions
                MissionsPanel: { items: [], softCurrencyPanel: Coins }
                children:
                  Panel/Mission1: remove
                  Panel/Mission2: remove
                  Panel/Mission3: remove
                  Coins: { extends: templates/ui/coin-counter }
                """)),
        });
        var panel = game.Spawn("bare-missions").Get<MissionsPanel>();
        game.RunFrames(2);
        PlayerProfile.HasNewMissions = true;

        panel.PopulateMissionItems();

        Assert.NotEmpty(PlayerProfile.CurrentMissions);
    }

    [Fact]
    public void A_mission_finished_in_a_match_raises_its_flag_and_pays_once()
    {
        using var game = OpenLobby();
        // Row 0 gets a mission that takes three matches. The loop checks before each match that it
        // is neither claimable nor flagged, so only the third may complete it.
        PlayerProfile.CurrentMissions[0] = game.Content.Get<MissionBase>("missions/daily/play-3").GenerateInitialMissionData();
        for (var match = 0; match < 3; match++)
        {
            Assert.False(game.CanTap("Mission1/Claim") || game.IsVisible("Flag1/Raised"));
            game.Play();
            game.GoHome();
            game.Settle();
        }

        Assert.True(game.IsVisible("Flag1/Raised"));
        var balance = PlayerProfile.SoftCurrency + MissionIn(0).Reward;
        var landings = Hub.CoinFlightComplete.Record();
        // The point is kept because the second tap must land there even if the first one has
        // already removed the button.
        var claim = game.CentreOf("Mission1/Claim");

        game.TapAt(claim);
        game.TapAt(claim);

        Assert.Equal(balance, PlayerProfile.SoftCurrency);
        // The profile is credited at once, while the counter shows the old sum until the coins
        // land.
        Assert.NotEqual($"{balance}", game.TextOf("Lobby/Coins"));
        game.RunUntil(() => game.TextOf("Lobby/Coins") == $"{balance}");
        Assert.NotEmpty(landings);
        Assert.True(game.IsVisible("Mission1/Claimed"));
    }

    [Fact]
    public void Once_all_three_are_claimed_a_whole_video_of_the_panels_own_renews_them()
    {
        using var game = OpenLobby();
        // The list is held, not copied: the test writes finished missions into it and later reads
        // the renewed ids through it. Only the old ids are copied.
        var missions = PlayerProfile.CurrentMissions;
        var old = missions.ConvertAll(mission => mission.Id);
        foreach (var row in Rows)
            missions[row] = missions[row] with { IsComplete = true, Progress = 1 };
        game.Find<MissionsPanel>().PopulateMissionItems();

        foreach (var row in Rows)
        {
            game.Settle();
            Assert.False(game.IsVisible("Renew"));
            game.Tap($"Mission{row + 1}/Claim");
        }

        // Neither an advert closed early nor a full video requested for the lobby may renew the
        // missions.
        game.TapWhenReady("Renew");
        game.CloseAdvert();
        game.WaitForAdverts();
        Hub.RequestRewardedVideo.Fire("lobby");
        game.WatchVideo();
        Assert.Equal(old, missions.Select(mission => mission.Id));

        game.Ads.IsReachable = false;
        game.RunUntil(() => game.IsVisible("Renew/Waiting"));
        game.Settle();
        Assert.False(game.CanTap("Renew"));
        game.Ads.IsReachable = true;

        game.TapWhenReady("Renew");
        game.WatchVideo();
        Assert.Empty(missions.Select(mission => mission.Id).Intersect(old));
        game.RunUntil(() => !game.IsVisible("Renew") && Rows.All(row => IsWrittenOut(game, row)));
    }

    [Fact]
    public void The_countdown_runs_to_the_renewal_and_missions_renewed_in_a_match_count_as_seen()
    {
        using var game = OpenLobby();
        // The saved time serves as the moment of the next renewal: 1:02:03 before it, the
        // countdown reads 01, 02, 03.
        var renewal = new DateTimeOffset(PlayerProfile.LastMissionGenerationTime, TimeSpan.Zero);

        game.WallClock.Now = renewal - new TimeSpan(1, 2, 3);
        game.RunFrames(2);
        Assert.Equal(("01", "02", "03"), (game.TextOf("Hours"), game.TextOf("Minutes"), game.TextOf("Timer/Seconds")));

        game.Play();
        game.WallClock.Now = renewal.AddSeconds(1);
        game.RunFrames(1);
        Assert.False(PlayerProfile.HasNewMissions);
        game.GoHome();
        game.RunFrames(3);
        Assert.All(Rows, row => Assert.True(IsWrittenOut(game, row)));
        Assert.Equal("23", game.TextOf("Hours"));
    }

    private static MissionBase MissionIn(int row) => MissionSystem.GetMissionFromId(PlayerProfile.CurrentMissions[row].Id)!;

    /// <summary>
    /// True as soon as the label holds the full description and shows at least one character, so it
    /// does not wait for the last one.
    /// </summary>
    private static bool IsWrittenOut(TestGame game, int row) =>
        game.Element($"Mission{row + 1}/Task").Get<UiText>() is { VisibleCharacters: > 0 } label
        && label.Text == MissionIn(row).CreateDescriptionString();
}
