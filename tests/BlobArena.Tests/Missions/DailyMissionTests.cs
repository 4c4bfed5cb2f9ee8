/*
 * Checks when the daily missions renew, which ones come next, and how saved records and rewards
 * are treated. MissionScene sets up missions named by single letters, and the string passed as
 * daily gives the order in which they are issued. Cases move the wall clock or restart with
 * prepared PlayerData, run a few frames so that the renewal check happens, and compare the active
 * ids and the time left. LastMissionGenerationTime holds the moment of the coming renewal, not of
 * the last one.
 */
using System.Formats.Nrbf;
using Data;
using Profile;
using SignalsFramework;
using static System.FormattableString;

namespace BlobArena.Tests;

public sealed class DailyMissionTests
{
    /// <summary>
    /// Joins the ids in slot order, so "abc" means a in the first slot, b in the second and c in
    /// the third.
    /// </summary>
    private static string ActiveIds => string.Concat(PlayerProfile.CurrentMissions.Select(record => record.Id));

    [Fact]
    public void Missions_renew_after_midnight_and_their_order_goes_on_across_restarts()
    {
        // Three missions are active at a time and the queue wraps round. From "abca" the first
        // three are abc, then the leftover a is followed by a and b from the start, giving aab,
        // and then c, a, a.
        using var run = MissionScene.Start(daily: "abca");
        run.RunFrames(1);
        Assert.Equal("abc", ActiveIds);

        // The clock starts at noon, so this makes it 23:00, with one hour left until midnight. Two
        // more hours lead to 01:00, with 23 left.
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
        // Asking for new missions moves the queue on but leaves the renewal time alone.
        Assert.Equal(("caa", 23 * TimeSpan.TicksPerHour), (ActiveIds, ticksLeft));
    }

    /// <summary>
    /// At 14:00 midnight is 10 hours off, so 5:00 gives 15 and 5 hours less 30 minutes gives 14.5.
    /// At 3:00 the answer is 26, since the renewal falls on the next day even though 5:00 today is
    /// still ahead.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 14, 15.0)]
    [InlineData(5, 0, 3, 26.0)]
    [InlineData(5, -30, 14, 14.5)]
    [InlineData(23, 59, 0, 47.98)]
    [InlineData(-30, 0, 14, 10.0)] // not a time of day: the game's own, midnight
    [InlineData(24, 0, 14, 10.0)]
    [InlineData(100_000, 0, 14, 10.0)]
    [InlineData(2_000_000_000, 0, 14, 10.0)]
    public void Missions_renew_once_at_the_remote_time_of_day_on_the_next_day(
        int remoteHours, int remoteMinutes, int hourNow, double hoursToRenewal)
    {
        using var run = MissionScene.Start();
        File.WriteAllText(
            Path.Combine(run.DataFolder, "remote-settings.json"),
            Invariant($$"""{ "Mission_UpdateHours": {{remoteHours}}, "Mission_UpdateMinutes": {{remoteMinutes}} }"""));
        run.WallClock.Now = new DateTimeOffset(2030, 5, 14, hourNow, 0, 0, TimeSpan.Zero);
        // The settings file and the clock have to be in place before this, as the restarted game
        // works out its renewal time from them.
        run.Restart();
        var fills = 0;
        Hub.NewMissionsGenerated.Subscribe(() => fills++).Until(App.Lifetime);

        run.RunFrames(3);

        var renewal = PlayerProfile.LastMissionGenerationTime - run.WallClock.Now.DateTime;
        // Exactly one fill over three frames shows that the new renewal time holds and does not
        // set off another.
        Assert.Equal((1, hoursToRenewal), (fills, Math.Round(renewal.TotalHours, 2)));
        // Ten hours is the distance to midnight, which just the rejected settings give, so it also
        // picks out the cases that must log.
        if (hoursToRenewal == 10)
            Assert.Equal(1, run.ExpectLogged("Ignoring the renewal time Mission_UpdateHours"));
    }

    /// <summary>
    /// The flag is true for times beyond the coming midnight. Midnight itself and the hour before
    /// it can still be reached from now, so they are kept.
    /// </summary>
    public static TheoryData<DateTime, bool> SavedRenewals => new()
    {
        { new DateTime(2038, 1, 19, 3, 14, 7), true },
        { new DateTime(2030, 6, 11, 12, 0, 0), true },
        // The midnight after tomorrow, which a clock a day or two ahead leaves behind.
        { new DateTime(2030, 5, 16, 0, 0, 0), true },
        // Tomorrow, at a later time of day than the settings now give: it was saved before they moved it earlier.
        { new DateTime(2030, 5, 15, 5, 0, 0), true },
        { new DateTime(2030, 5, 15, 0, 0, 0), false },
        { new DateTime(2030, 5, 14, 23, 0, 0), false },
    };

    [Theory]
    [MemberData(nameof(SavedRenewals))]
    public void A_renewal_time_later_than_any_from_now_gives_way_to_the_next_renewal_and_keeps_the_missions(
        DateTime saved, bool damaged)
    {
        using var run = MissionScene.Start();
        // A single active mission makes a renewal visible: any refill would give three ids instead
        // of "b".
        run.RestartWith(new PlayerData { CurrentMissions = [new() { Id = "b" }], LastMissionGenerationTime = saved });
        long ticksLeft = 0;
        Hub.TimeLeftToMissionUpdate.Subscribe(ticks => ticksLeft = ticks).Until(App.Lifetime);

        run.RunFrames(2);

        var now = run.WallClock.Now.DateTime;
        var renewal = damaged ? now.Date.AddDays(1) : saved;
        Assert.Equal(("b", renewal), (ActiveIds, PlayerProfile.LastMissionGenerationTime));
        Assert.Equal((renewal - now).Ticks, ticksLeft);
        if (damaged)
            Assert.Equal(1, run.ExpectLogged(Invariant($"The saved renewal time {saved:yyyy-MM-dd HH:mm:ss} is later than any")));

        // One second past the renewal time is enough to replace the kept mission with the first
        // three of the queue.
        run.WallClock.Now += renewal - now + TimeSpan.FromSeconds(1);
        run.RunFrames(1);
        Assert.Equal("abc", ActiveIds);
    }

    [Fact]
    public void The_renewal_time_is_saved_as_local_time_and_a_save_without_its_kind_still_counts()
    {
        using var run = MissionScene.Start();
        // DateTimeOffset.DateTime yields a value of unspecified kind, which is the sort of save
        // this case needs.
        var due = run.WallClock.Now.DateTime.AddHours(1);
        run.RestartWith(new PlayerData { CurrentMissions = [new() { Id = "b" }], LastMissionGenerationTime = due });

        run.RunFrames(2);
        Assert.Equal(("b", DateTimeKind.Unspecified), (ActiveIds, PlayerProfile.LastMissionGenerationTime.Kind));

        run.WallClock.Now += TimeSpan.FromHours(2);
        run.RunFrames(1);
        PlayerProfile.SaveData();

        using var file = File.OpenRead(PlayerProfile.FullPath);
        var saved = NrbfDecoder.DecodeClassRecord(file)
            .GetDateTime(nameof(PlayerData.LastMissionGenerationTime));
        Assert.Equal("abc", ActiveIds);
        // DateTime equality ignores the kind, so the kind is compared on its own.
        Assert.Equal((DateTimeKind.Local, due.Date.AddDays(1)), (saved.Kind, saved));
    }

    [Fact]
    public void Each_complete_record_pays_once_even_when_its_mission_is_active_twice_and_is_marked_once_paid()
    {
        // Two missions fill three slots as a, b, a, so mission a has two separate records.
        using var run = MissionScene.Start(daily: "ab");
        run.RunFrames(1);
        PlayerProfile.Stats.TotalBlobsConsumed++;
        Hub.StatTrackingComplete.Fire();
        List<int> takenWhenPaid = [];
        Hub.SoftCurrencyChanged.Subscribe(_ => takenWhenPaid.Add(PlayerProfile.CurrentMissions.Count(r => r.RewardTaken)))
            .Until(App.Lifetime);

        // The first two requests for a pay its two records, the third finds nothing left to pay,
        // and b is not complete. That makes two rewards of 10.
        foreach (var id in "aaab")
            Hub.MissionRewardTaken.Fire(id.ToString());

        Assert.Equal(20, PlayerProfile.SoftCurrency);
        Assert.Equal([true, false, true], PlayerProfile.CurrentMissions.Select(record => record.RewardTaken));
        // Each number is taken during the payment itself: none marked at the first and one at the
        // second, so a record is marked after its coins arrive.
        Assert.Equal([0, 1], takenWhenPaid);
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

        // Slot one takes c from the saved queue, b stays, and the empty slot skips the unknown id
        // and takes a from the refilled queue.
        Assert.Equal("cba", ActiveIds);
        // The start of a match counts as an attempt for the two new missions but not for b, which
        // was already complete.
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
