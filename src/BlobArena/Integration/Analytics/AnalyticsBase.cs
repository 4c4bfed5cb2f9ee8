/*
 * Gives senders a shared vocabulary and a do-nothing handler for each tracked event.
 * AnalyticsIntegration calls the handlers on its list of senders, so an override is all a sender
 * needs to receive an event. The video ad events share one set of parameters, which an override
 * can write into its own dictionary through FillVideoAdsDataBuffer. The class holds no state.
 */
using Data.Analytics;

namespace Integration.Analytics;

/// <summary>
/// Passes the game's events on to one service. A sender overrides the events its service is to hear of, and reports
/// them under the names declared here; by default nothing leaves the game.
/// </summary>
public abstract class AnalyticsBase
{
    protected const string E_VideoAdsAvailable = "video_ads_available";
    protected const string E_VideoAdsStarted = "video_ads_started";
    /// <summary>
    /// The text differs from the constant's name, so look for video_ads_watch in a service's
    /// reports.
    /// </summary>
    protected const string E_VideoAdsWatched = "video_ads_watch";
    protected const string E_RateUs = "rate_us";
    protected const string E_LevelStart = "level_start";
    protected const string E_LevelFinish = "level_finish";
    protected const string E_SkinPurchase = "skin_purchase";
    protected const string E_SkinUsage = "skin_use";
    protected const string E_SkinRandomization = "skin_random";
    protected const string E_SkinConstructorUse = "skinConstructor_use";
    protected const string E_MissionRefresh = "missions_getNew";
    protected const string E_MissionCompletion = "mission_complete";
    protected const string E_MissionSkipped = "mission_skipped";

    protected const string AdType = "ad_type";
    protected const string Placement = "placement";
    protected const string Result = "result";
    protected const string ConnectionState = "connection";
    protected const string RateUsShowReason = "show_reason";
    protected const string RateUsRateResult = "rate_result";
    protected const string LevelTime = "time";
    protected const string Place = "place";
    /// <summary>
    /// The key reads level_count, but AnalyticsIntegration fills the field of this name with
    /// sessions played plus one, not with the level's number.
    /// </summary>
    protected const string MatchTotal = "level_count";
    protected const string LevelNumber = "levelNumber";
    protected const string MissionName = "missionName";
    protected const string AttemptsCount = "attemptsAmount";

    public virtual void TrackVideoAdsAvailable(VideoAdsAnalyticsData data) { }
    public virtual void TrackVideoAdsStarted(VideoAdsAnalyticsData data) { }
    public virtual void TrackVideoAdsWatched(VideoAdsAnalyticsData data) { }
    public virtual void TrackRateUs(RateUsAnalyticsData data) { }
    public virtual void TrackLevelStart(LevelStartAnalyticsData data) { }
    public virtual void TrackLevelFinish(LevelFinishAnalyticsData data) { }
    public virtual void TrackSkinPurchase(SkinAnalyticsData data) { }
    public virtual void TrackSkinUsage(SkinAnalyticsData data) { }
    public virtual void TrackSkinRandomization() { }
    public virtual void TrackRewardRequest(string eventName) { }
    public virtual void TrackSkinConstructorUse() { }
    public virtual void TrackMissionRefresh() { }
    /// <summary>
    /// The count is text that AnalyticsIntegration has already made from the number of attempts.
    /// </summary>
    public virtual void TrackMissionCompletion(string name, string totalCount) { }
    public virtual void TrackMissionSkipped(string name, string totalCount) { }

    /// <summary>
    /// Writes by key, so an entry of the same name is replaced and other entries stay, which
    /// matters when a buffer is reused.
    /// </summary>
    protected static void FillVideoAdsDataBuffer(Dictionary<string, object> buffer, VideoAdsAnalyticsData data)
    {
        foreach (var (name, value) in ParametersOf(data))
            buffer[name] = value;
    }

    protected static void FillVideoAdsDataBuffer(Dictionary<string, string> buffer, VideoAdsAnalyticsData data)
    {
        foreach (var (name, value) in ParametersOf(data))
            buffer[name] = value;
    }

    /// <summary>
    /// Both overloads read this one list, so a parameter added here reaches buffers of either type
    /// under the same name.
    /// </summary>
    private static (string Name, string Value)[] ParametersOf(VideoAdsAnalyticsData data) =>
        [(AdType, data.AdType), (Placement, data.Placement), (Result, data.Result), (ConnectionState, data.Connection)];
}
