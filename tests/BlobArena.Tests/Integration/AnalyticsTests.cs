/*
 * Checks that the reporting services start and that game events reach the analytics senders. Tests
 * add their own senders to AnalyticsIntegration once the game exists, and Recorder keeps each
 * event as text to compare. Thrower and BrokenAnalytics fail with a known message, which
 * ExpectLogged then looks for in the log.
 */
using Data;
using Data.Analytics;
using Integration.Analytics;
using Missions;
using Profile;
using SignalsFramework;

namespace BlobArena.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Every_service_is_started_at_launch()
    {
        using var game = new TestGame();

        game.RunFrames(1);

        // The casts also require the local services to be in use; any other implementation would
        // make the test throw.
        Assert.True(((LocalAttributionService)ReportingServices.Attribution).IsStarted);
        Assert.True(((LocalSocialService)ReportingServices.Social).IsActivated);
        Assert.True(((LocalAnalyticsService)ReportingServices.EngineAnalytics).IsCollecting);
        Assert.True(((LocalAnalyticsService)ReportingServices.AppAnalytics).IsCollecting);
        var store = (LocalStoreAttributionService)ReportingServices.StoreAttribution;
        // Checks only the shape of the key. Without a connection the value is null, which fails
        // the match as well.
        Assert.Matches("^[A-Z0-9]{32}$", store.Connection?.SdkKey);
    }

    [Fact]
    public void A_failed_preparation_keeps_the_engines_collection_off_but_not_the_apps()
    {
        var broken = new BrokenAnalytics();
        // One object serves as both the engine's and the app's analytics, so a single failure
        // reaches both start-up paths.
        using var game = new TestGame(options => options with { Services = [broken] });

        game.RunFrames(2);

        game.ExpectLogged("no luck");
        Assert.Equal((false, true), (broken.EngineCollects, broken.AppCollects));
    }

    [Fact]
    public void A_sender_that_throws_is_logged_and_keeps_no_other_from_the_event()
    {
        using var game = new TestGame();
        var recorder = new Recorder();
        // The thrower comes first, so the recorder hears the event only if sending goes on after
        // the exception.
        game.Find<AnalyticsIntegration>().Senders.AddRange([new Thrower(), recorder]);

        Hub.TrackMissionCompletion.Fire("Peckish", 3);

        game.ExpectLogged(" Failed to track event TrackMissionCompletion. Reason: no luck. Stack: ");
        Assert.Equal(["Peckish after 3"], recorder.Events);
    }

    [Fact]
    public void Every_match_reports_its_start_and_only_a_met_goal_its_finish()
    {
        using var game = new TestGame();
        var recorder = new Recorder();
        game.Find<AnalyticsIntegration>().Senders.Add(recorder);
        // The reported level number is one higher than this value: 6 is sent as 7.
        PlayerProfile.VisualCurrentLevel = 6;

        game.StartMatch();
        // Left without a met goal, this match must report no finish, so two starts follow each
        // other in the list.
        game.LeaveMatch();
        game.StartMatch();
        // 120 frames are two seconds of play, which is why the finish may report a time of 2 or 3.
        game.RunFrames(120);
        game.Find<MissionSystem>().ForceCompleteTask();

        Assert.Collection(
            recorder.Events,
            start => Assert.Equal("MatchTotal: 1 LevelNumber: 7", start),
            start => Assert.Equal("MatchTotal: 2 LevelNumber: 7", start),
            end => Assert.Matches(@"^Result: goal_complete Time: [23] Position: \d+ MatchTotal: 2 LevelNumber: 7$", end));
    }

    /// <summary>
    /// Keeps level events by their ToString, so the expected texts above also fix the wording of
    /// the data types.
    /// </summary>
    private sealed class Recorder : AnalyticsBase
    {
        public List<string> Events { get; } = [];

        public override void TrackMissionCompletion(string name, string totalCount) =>
            Events.Add($"{name} after {totalCount}");

        public override void TrackLevelStart(LevelStartAnalyticsData data) => Events.Add(data.ToString());

        public override void TrackLevelFinish(LevelFinishAnalyticsData data) => Events.Add(data.ToString());
    }

    private sealed class Thrower : AnalyticsBase
    {
        public override void TrackMissionCompletion(string name, string totalCount) => throw new IOException("no luck");
    }

    private sealed class BrokenAnalytics : IEngineAnalyticsService, IAppAnalyticsService
    {
        public bool EngineCollects { get; private set; }

        public bool AppCollects { get; private set; }

        /// <summary>
        /// Returns a failed task instead of throwing, so the error surfaces only where the task is
        /// awaited or inspected.
        /// </summary>
        public Task InitializeAsync() => Task.FromException(new IOException("no luck"));

        public Task CheckAndFixDependenciesAsync() => InitializeAsync();

        /// <summary>
        /// Both interfaces have a method of this name. Explicit implementations keep them apart, so
        /// the test can tell which service was told to collect.
        /// </summary>
        void IEngineAnalyticsService.StartCollection() => EngineCollects = true;

        void IAppAnalyticsService.StartCollection() => AppCollects = true;
    }
}
