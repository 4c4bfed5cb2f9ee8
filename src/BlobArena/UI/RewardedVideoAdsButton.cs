/*
 * Requests a rewarded video on a click and asks for the reward once it has been watched. The
 * static _adsRequested is set by the request and cleared by the watched or cancelled signal, so
 * one request is open at a time across all buttons. While enabled, the button checks on every
 * update whether it may be pressed.
 */
using Data;
using Integration.Ads;
using RuntimeSettings;
using SignalsFramework;
using UpdateSys;
using UtilityGame;

namespace UI;

/// <summary>Offers coins for watching a video.</summary>
public sealed class RewardedVideoAdsButton : SceneComponent, IUpdatable
{
    // Shared, so that one video pays once however many of these buttons hear of it.
    private static bool _adsRequested;

    [Serialized] private string _placement = "skin_constructor";
    [Serialized] private string _analyticsEventName = "+100_reward";
    [Serialized, RequireInput] private UiText _rewardText = null!;
    [Serialized, Auto] private UiButton _btn = null!;

    public static bool ShouldBeActive => !_adsRequested && AdsIntegration.IsRewardedReady;

    public void OnUserRequest()
    {
        if (_adsRequested)
            return;

        // Set before the request goes out, so an answer that arrives during the call finds it set.
        _adsRequested = true;
        Hub.RequestRewardedVideo.Fire(_placement);
        Hub.TrackRewardRequest.Fire(_analyticsEventName);
    }

    public void OnSystemUpdate(float deltaTime) => _btn.Interactable = ShouldBeActive;

    protected override void OnCreated()
    {
        _btn.Clicked.Subscribe(OnUserRequest).Until(Lifetime);
        Hub.AdsRewardedVideoWatched.Subscribe(OnVideoSuccess).Until(Lifetime);
        Hub.AdsRewardedVideoCancelled.Subscribe(ForgetRequest).Until(Lifetime);
    }

    protected override void OnEnabled()
    {
        // Without settings the text keeps what it showed before.
        if (Settings.MonetizationSettings is { } settings)
            _rewardText.Text = settings.GetInt(SettingKeys.VideoReward).CachedString();
        this.StartUpdate();
    }

    protected override void OnDisabled() => this.StopUpdate();

    private static void OnVideoSuccess()
    {
        if (!_adsRequested)
            return;

        Hub.AllocateVideoReward.Fire();
        ForgetRequest();
    }

    /// <summary>
    /// Also run in the Reset phase of startup, so no request carries over in the static field.
    /// </summary>
    [OnStartup(StartupPhase.Reset)]
    private static void ForgetRequest() => _adsRequested = false;
}
