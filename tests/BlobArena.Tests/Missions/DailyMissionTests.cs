using Data;
using Profile;
using SignalsFramework;

namespace BlobArena.Tests;

public sealed class DailyMissionTests
{
    private static string ActiveIds => string.Concat(PlayerProfile.CurrentMissions.Select(record => record.Id));

    [Fact]
    public void Missions_renew_after_midnight_and_their_order_goes_on_across_restarts()
    {
        using var run = MissionScene.Start(daily: "abca");
        run.RunFrames(1);
        Assert.Equal("abc", ActiveIds);

        run.WallClock.Now += TimeSpan.FromHours(11);
        run.Restart();
        long ticksLeft = 0;
        Hub.TimeLeftToMissionUpdate.Subscribe(ticks => ticksLeft = ticks).Until(App.Lifetime);
        run.RunFrames(1);
        Assert.Equal(("abc", TimeSpan.TicksPerHour), (ActiveIds, ticksLeft));

        run.WallClock.Now += TimeSpan.FromHours(2);
        run.RunFrames(2);
        Assert.Equal(("aab", 23 * TimeSpan.TicksPerHour), (ActiveIds, ticksLeft));

        Hub.GenerateNewMissions.Fire();
        run.RunFrames(1);
        Assert.Equal(("caa", 23 * TimeSpan.TicksPerHour), (ActiveIds, ticksLeft));
    }

    [Theory]
    [InlineData(17, 17)]
    [InlineData(2_000_000_000, 0)] // past any date: renewing at midnight beats never renewing again
    public void The_remote_time_of_day_always_falls_on_the_next_day(int remoteHours, int hoursAfterMidnight)
    {
        using var run = MissionScene.Start();
        File.WriteAllText(
            Path.Combine(run.DataFolder, "remote-settings.json"), $$"""{ "Mission_UpdateHours": {{remoteHours}} }""");

        run.Restart();
        run.RunFrames(2);

        var expected = run.WallClock.Now.Date.AddDays(1).AddHours(hoursAfterMidnight);
        Assert.Equal(expected, PlayerProfile.LastMissionGenerationTime);
        if (remoteHours != hoursAfterMidnight)
            Assert.Equal(1, run.ExpectLogged("Mission_UpdateHours"));
    }

    [Fact]
    public void Each_complete_record_pays_once_even_when_its_mission_is_active_twice()
    {
        using var run = MissionScene.Start(daily: "ab");
        run.RunFrames(1);
        PlayerProfile.Stats.TotalBlobsConsumed++;
        Hub.StatTrackingComplete.Fire();

        foreach (var id in "aaab")
            Hub.MissionRewardTaken.Fire(id.ToString());

        Assert.Equal(20, PlayerProfile.SoftCurrency);
        Assert.Equal([true, false, true], PlayerProfile.CurrentMissions.Select(record => record.RewardTaken));
    }

    [Fact]
    public void Missions_that_left_the_game_are_replaced_and_passed_over_in_the_queue()
    {
        using var run = MissionScene.Start();
        run.RestartWith(new PlayerData
        {
            CurrentMissions = [new() { Id = "gone" }, new() { Id = "b", IsComplete = true }, new()],
            MissionList = ["c", "gone too"],
            LastMissionGenerationTime = DateTime.MaxValue,
        });

        Hub.GameStarted.Fire();

        Assert.Equal("cba", ActiveIds);
        Assert.Equal([1, 0, 1], PlayerProfile.CurrentMissions.Select(record => record.TotalAttempts));
    }

    [Fact]
    public void With_nothing_to_issue_no_mission_is_active()
    {
        using var run = MissionScene.Start(daily: "");

        run.RunFrames(1);

        Assert.Empty(PlayerProfile.CurrentMissions);
    }
}
