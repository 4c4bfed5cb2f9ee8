/*
 * Carries game events from hub signals to the analytics senders. OnCreated builds the senders and
 * then subscribes; from there a signal runs its Track method or game handler, which passes a call
 * through FanOut to the senders in list order. The level number is stored when a level is
 * generated and read again when the match starts and ends. Engine analytics run apart from this
 * path: a routine begun on the first frame prepares the service and then starts its collection.
 */
using System.Runtime.CompilerServices;
using Data;
using Data.Analytics;
using Data.Gameplay;
using Profile;
using UpdateSys;
using UtilityGame;

namespace Integration.Analytics;

/// <summary>Hands the hub's tracked events to every sender. A sender that fails keeps no other from them.</summary>
public sealed class AnalyticsIntegration : SceneComponent
{
    [Serialized] public string IOSId = "";
    /// <summary>
    /// Read in InitAnalytics, so a value set after creation does not reach the sender built there.
    /// </summary>
    [Serialized] public string DevKey = "";

    private readonly List<AnalyticsBase> _analytics = [];
    /// <summary>
    /// Set by the GenerateLevel signal and zero until the first one arrives.
    /// </summary>
    private int _levelNumber;

    /// <summary>
    /// This is the live list, not a copy. Changing it while an event is being handed out makes the
    /// loop in FanOut throw outside its try block.
    /// </summary>
    internal List<AnalyticsBase> Senders => _analytics;

    /// <summary>Counts the running match, which the profile does only on the return to the lobby.</summary>
    private static string MatchTotal => StringCache.CachedString(PlayerProfile.TotalSessionsPlayed + 1);

    public void TrackVideoAdsAvailable(VideoAdsAnalyticsData data) =>
        FanOut(sender => sender.TrackVideoAdsAvailable(data));

    public void TrackVideoAdsStarted(VideoAdsAnalyticsData data) => FanOut(sender => sender.TrackVideoAdsStarted(data));

    public void TrackVideoAdsWatched(VideoAdsAnalyticsData data) => FanOut(sender => sender.TrackVideoAdsWatched(data));

    public void TrackRateUs(RateUsAnalyticsData data) => FanOut(sender => sender.TrackRateUs(data));

    public void TrackLevelStart(LevelStartAnalyticsData data) => FanOut(sender => sender.TrackLevelStart(data));

    public void TrackLevelFinish(LevelFinishAnalyticsData data) => FanOut(sender => sender.TrackLevelFinish(data));

    public void TrackSkinPurchase(SkinAnalyticsData data) => FanOut(sender => sender.TrackSkinPurchase(data));

    public void TrackSkinUsage(SkinAnalyticsData data) => FanOut(sender => sender.TrackSkinUsage(data));

    public void TrackSkinRandomization() => FanOut(sender => sender.TrackSkinRandomization());

    public void TrackRewardRequest(string eventName) => FanOut(sender => sender.TrackRewardRequest(eventName));

    public void TrackSkinConstructorUse() => FanOut(sender => sender.TrackSkinConstructorUse());

    public void TrackMissionRefresh() => FanOut(sender => sender.TrackMissionRefresh());

    public void TrackMissionCompletion(string missionName, int totalAttempts)
    {
        // Converted once, before the fan-out, so the senders share one string; a failure here
        // would reach the caller instead of the log.
        var attempts = StringCache.CachedString(totalAttempts);
        FanOut(sender => sender.TrackMissionCompletion(missionName, attempts));
    }

    public void TrackMissionSkipped(string missionName, int totalAttempts)
    {
        var attempts = StringCache.CachedString(totalAttempts);
        FanOut(sender => sender.TrackMissionSkipped(missionName, attempts));
    }

    /// <summary>
    /// The senders come first so that they are in place before any signal arrives. Their
    /// constructors run outside FanOut's try block, so an exception from one would also prevent the
    /// subscriptions.
    /// </summary>
    protected override void OnCreated()
    {
        InitAnalytics();
        PerformSubscription();
    }

    protected override void OnFirstFrame() => StartRoutine(StartEngineAnalytics());

    private static IEnumerator<Delay> StartEngineAnalytics()
    {
        var service = ReportingServices.EngineAnalytics;
        var preparation = service.InitializeAsync();
        // Looks once a frame instead of blocking the game. A failed or cancelled task counts as
        // completed too, so the loop still ends.
        while (!preparation.IsCompleted)
            yield return Delay.NextFrame;

        // A failure ends the routine here, and collection stays off.
        preparation.GetAwaiter().GetResult();
        service.StartCollection();
    }

    /// <summary>
    /// Constructing a sender is what sets its service going, so the order here is both the start-up
    /// order and the order in which events are handed out.
    /// </summary>
    private void InitAnalytics()
    {
        _analytics.Add(new AttributionAnalyticsBase(DevKey, IOSId, enableDebug: false));
        _analytics.Add(new SocialAnalyticsBase());
    }

    private void PerformSubscription()
    {
        // Turns the profile's count from zero into a number from one, so 0 is reported as 1.
        // Keeping it means that a later change in the profile does not alter what this match
        // reports at its end.
        Hub.GenerateLevel.Subscribe(_ => _levelNumber = PlayerProfile.VisualCurrentLevel + 1).Until(Lifetime);
        Hub.GameStarted.Subscribe(OnGameStarted).Until(Lifetime);
        Hub.GameOver.Subscribe(OnGameOver).Until(Lifetime);
        Hub.VideoAdsWatched.Subscribe(TrackVideoAdsWatched).Until(Lifetime);
        Hub.VideoAdsStarted.Subscribe(TrackVideoAdsStarted).Until(Lifetime);
        Hub.VideoAdsAvailable.Subscribe(TrackVideoAdsAvailable).Until(Lifetime);
        Hub.TrackRateUs.Subscribe(TrackRateUs).Until(Lifetime);
        Hub.TrackSkinPurchase.Subscribe(TrackSkinPurchase).Until(Lifetime);
        Hub.TrackSkinUsage.Subscribe(TrackSkinUsage).Until(Lifetime);
        Hub.TrackSkinRandomization.Subscribe(TrackSkinRandomization).Until(Lifetime);
        Hub.TrackRewardRequest.Subscribe(TrackRewardRequest).Until(Lifetime);
        // The signal carries whether the constructor is open; closing it passes nothing on.
        Hub.ToggleSkinConstructor.Where(opened => opened).Subscribe(TrackSkinConstructorUse).Until(Lifetime);
        Hub.TrackMissionRefresh.Subscribe(TrackMissionRefresh).Until(Lifetime);
        Hub.TrackMissionCompletion.Subscribe(mission => TrackMissionCompletion(mission.X1, mission.X2)).Until(Lifetime);
        Hub.TrackMissionSkipped.Subscribe(mission => TrackMissionSkipped(mission.X1, mission.X2)).Until(Lifetime);
    }

    /// <summary>
    /// Relies on GenerateLevel having fired for this match already, which LevelSpawner does from
    /// its own GameStarted handler.
    /// </summary>
    private void OnGameStarted() =>
        TrackLevelStart(new() { MatchTotal = MatchTotal, LevelNumber = StringCache.CachedString(_levelNumber) });

    /// <summary>
    /// Only a completed goal counts as a finish, so a match that ends for another reason has a
    /// start event and no finish event.
    /// </summary>
    private void OnGameOver(GameOverData result)
    {
        if (result.Reason != GameOverReason.GoalComplete)
            return;

        // The time is rounded up: a start at 10 and an end at 72.3 give 62.3, reported as 63.
        TrackLevelFinish(new()
        {
            Result = "goal_complete",
            Time = StringCache.CachedString((int)MathF.Ceiling(UpdateSystem.TimeTotal - result.StartTime)),
            Position = StringCache.CachedString(result.LastPosition),
            MatchTotal = MatchTotal,
            LevelNumber = StringCache.CachedString(_levelNumber),
        });
    }

    /// <summary>
    /// The compiler fills in eventType with the calling method's name, such as TrackRateUs, so call
    /// this directly from the Track method or the log will name the wrong event.
    /// </summary>
    private void FanOut(Action<AnalyticsBase> track, [CallerMemberName] string eventType = "")
    {
        foreach (var sender in _analytics)
        {
            // The try block sits inside the loop so that the next sender still gets its turn after
            // a failure.
            try
            {
                track(sender);
            }
            catch (Exception failure)
            {
                OutputErrors(failure, eventType);
            }
        }
    }

    /// <summary>
    /// Inner exceptions are not written out, so a wrapped failure shows only its outer message and
    /// stack.
    /// </summary>
    private void OutputErrors(Exception ex, string eventType) => Log.Error(
        $"{this.ComponentName()} Failed to track event {eventType}. Reason: {ex.Message}. Stack: {ex.StackTrace}");
}
