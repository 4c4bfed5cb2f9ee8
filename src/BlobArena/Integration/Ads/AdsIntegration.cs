/*
 * Starts the ad service, holds the state that the banner, interstitial and rewarded code share,
 * and keeps the time since the last advert. The service is obtained on creation; the first frame
 * asks for consent, creates the manager and subscribes to the game's requests. The manager then
 * calls InitializeSdk, which wires up the three kinds of advert. That state is static so that
 * screens can query it without an instance.
 */
using System.Runtime.CompilerServices;
using Data;
using Data.Analytics;
using UpdateSys;
using UtilityGame;

namespace Integration.Ads;

/// <summary>
/// The game's only contact with the ad service. Screens read <see cref="IsRewardedReady"/>, publish
/// <see cref="Hub.RequestRewardedVideo"/> and hear the outcome on the hub.
/// </summary>
public sealed partial class AdsIntegration : SceneComponent, IUpdatable
{
    /// <summary>
    /// These texts go into the analytics records, so changing one changes what is reported.
    /// </summary>
    private const string Interstitial = "interstitial";
    private const string Rewarded = "rewarded";
    private const string Banner = "banner";
    private const string Undefined = "undefined";
    private const string Default = "default";
    private const string Success = "success";
    private const string Skipped = "skipped";
    private const string NotAvailable = "not_available";
    private const string Started = "start";
    private const string Lobby = "lobby";

    private const float RetrySeconds = 3;

    private static IAdService? _service;
    private static IAdManager? _adsManager;
    /// <summary>
    /// Cleared by every update, which lets the next read of ConnectionState ask the service again.
    /// </summary>
    private static bool _checkedThisFrame;
    private static bool _connectionState;

    /// <summary>Seconds since the last advert; they go on while the match is paused.</summary>
    private static float _timer;

    [Serialized, RequireInput] private LocalAdService _localService = null!;
    [Serialized, RequireInput] private ServiceKeys _keys = null!;

    /// <summary>
    /// Stays true until the consent request is answered.
    /// </summary>
    public static bool IsConsentObtained { get; private set; } = true;

    /// <summary>Whether the service can be reached; it is asked once a frame at most.</summary>
    public static bool ConnectionState
    {
        get
        {
            // Before the service exists this returns the stored value, false, without marking the
            // frame as checked.
            if (!_checkedThisFrame && _service is not null)
            {
                _checkedThisFrame = true;
                _connectionState = _service.IsReachable;
            }

            return _connectionState;
        }
    }

    public static string ConnectionStateStr => StringCache.CachedStringAnalytics(ConnectionState);

    /// <summary>
    /// Called when an advert is started and again when it closes or pays out, so its own running
    /// time does not count towards the wait.
    /// </summary>
    public static void ResetInterstitialTimer() => _timer = 0;

    public void OnSystemUpdate(float deltaTime)
    {
        _checkedThisFrame = false;
        // Adds the clock's frame time, not the delta passed in.
        _timer += Clock.FrameTime;
    }

    protected override void OnCreated()
    {
        _service = App.Service<IAdService>(() => _localService);
        _service.Audience = AdAudience.Mixed;
    }

    protected override void OnEnabled() => this.StartUpdate();

    protected override void OnFirstFrame()
    {
        _adsManager = GetAdManager();
        Hub.RequestRewardedVideo.Subscribe(ShowRewarded).Until(Lifetime);
        GameLogicSubscriptions();
    }

    protected override void OnDisabled() => this.StopUpdate();

    /// <summary>
    /// Static fields outlive the component, so a new start would otherwise inherit the old manager,
    /// view and timer. A new static field needs its line here.
    /// </summary>
    [OnStartup(StartupPhase.Reset)]
    private static void Reset()
    {
        _service = null;
        _adsManager = null;
        _adView = null;
        _checkedThisFrame = _connectionState = _bannerShown = false;
        _timer = 0;
        IsConsentObtained = true;
    }

    private static VideoAdsAnalyticsData Record(string adType, string placement, string result) =>
        new(adType, placement, result, ConnectionStateStr);

    /// <summary>
    /// The compiler fills in the caller's name, so a note from BannerAdClicked is logged under that
    /// name.
    /// </summary>
    private static void Note(string message, [CallerMemberName] string handler = "") =>
        Log.Info($"[{nameof(AdsIntegration)}::{handler}] {message}");

    /// <summary>
    /// The only trigger for interstitials here; the checks in ShowInterstitial still apply.
    /// </summary>
    private void GameLogicSubscriptions() =>
        Hub.RateUsResolved.Subscribe(() => ShowInterstitial(Lobby)).Until(Lifetime);

    private IAdManager GetAdManager()
    {
        // Any answer other than obtained counts as no consent.
        _service!.RequestConsent(consent => IsConsentObtained = consent == AdConsent.Obtained);
        var extras = new Dictionary<string, string>
        {
            ["social-data-processing"] = "",
            ["attribution-key"] = _keys.SdkKey,
        };
        return _service.CreateManager(extras, InitializeSdk);
    }

    private void InitializeSdk()
    {
        // Reads the field that OnFirstFrame assigns from CreateManager, so this callback must come
        // after that assignment.
        InitializeInterstitialAds(_adsManager!.Interstitial);
        InitializeRewardedAds(_adsManager.Rewarded);
        InitializeBannerAds(_adsManager.Banner);
    }
}
