/*
 * Shows rewarded videos and turns the service's callbacks into hub events. A request without a
 * loaded video is cancelled at once; otherwise the blocker goes up and the callbacks decide the
 * outcome. An earned reward fires the grant and marks the coming dismissal, so that it is not
 * recorded as skipped.
 */
using Data;
using SignalsFramework;

namespace Integration.Ads;

// Watched is the grant. Cancelled ends every request, also one that was granted.
public sealed partial class AdsIntegration
{
    /// <summary>
    /// Kept because the service's callbacks do not say which placement was asked for.
    /// </summary>
    private string? _lastRewardedPlacement;
    /// <summary>
    /// Set by a reward and used up by the next dismissal.
    /// </summary>
    private bool _skipNextRewardedDismiss;

    public static bool IsRewardedLoaded => _adsManager is { Rewarded.IsReady: true };

    /// <summary>Whether a screen may offer a rewarded video now.</summary>
    public static bool IsRewardedReady => ConnectionState && IsRewardedLoaded;

    private string RewardedPlacement =>
        string.IsNullOrEmpty(_lastRewardedPlacement) ? Undefined : _lastRewardedPlacement;

    public void ShowRewarded(string placement)
    {
        _lastRewardedPlacement = placement;
        if (!IsRewardedLoaded)
        {
            // The caller still hears an end to its request. The blocker has not been raised yet,
            // so there is none to lower.
            Hub.AdsRewardedVideoCancelled.Fire();
            return;
        }

        Hub.ShowAdsBlocker.Fire();
        ResetInterstitialTimer();
        _adsManager!.Rewarded.Show();
        Hub.VideoAdsStarted.Fire(Record(Rewarded, placement, Started));
    }

    private void InitializeRewardedAds(IFullScreenAd ad)
    {
        // All handlers are attached before the first load, so its outcome cannot be missed.
        ad.RewardEarned.Subscribe(OnRewardedVideoReceivedReward).Until(Lifetime);
        ad.Loaded.Subscribe(OnRewardedAdLoadedEvent).Until(Lifetime);
        ad.LoadFailed.Subscribe(OnRewardedAdFailedEvent).Until(Lifetime);
        ad.Shown.Subscribe(RewardedAdDisplayed).Until(Lifetime);
        ad.ShowFailed.Subscribe(RewardedAdFailedToDisplayEvent).Until(Lifetime);
        ad.Clicked.Subscribe(OnRewardedAdClickedEvent).Until(Lifetime);
        ad.Closed.Subscribe(OnRewardedAdDismissedEvent).Until(Lifetime);
        LoadRewardedAd();
    }

    private static void LoadRewardedAd() => _adsManager!.Rewarded.Load();

    private static void OnRewardedAdLoadedEvent() => Hub.AdsRewardedVideoLoaded.Fire();

    private static void OnRewardedAdClickedEvent() => Hub.AdsRewardedVideoClicked.Fire();

    private static void ReceiveVideoReward() => Hub.AdsRewardedVideoWatched.Fire();

    private void OnRewardedAdFailedEvent(string error)
    {
        Note($"Rewarded ad failed to load with error: {error}");
        CallAfter(RetrySeconds, LoadRewardedAd);
    }

    private static void RewardedAdDisplayed()
    {
        Note("Rewarded ad displayed.");
        ResetInterstitialTimer();
        // The next video starts loading while this one is still on screen.
        LoadRewardedAd();
    }

    private static void RewardedAdFailedToDisplayEvent(string error)
    {
        Note($"Rewarded ad failed to display with error: {error}");
        LoadRewardedAd();
        // A video that cannot be displayed brings no dismissal to rely on here, so this handler
        // ends the request and lowers the blocker itself.
        Hub.AdsRewardedVideoCancelled.Fire();
        Hub.HideAdsBlocker.Fire();
    }

    private void OnRewardedVideoReceivedReward()
    {
        ResetInterstitialTimer();
        ReceiveVideoReward();
        Hub.VideoAdsWatched.Fire(Record(Rewarded, RewardedPlacement, Success));
        // Reward, then dismissal: the first records success and lowers the blocker, the second
        // fires the cancel and returns early. Without this mark the same video would be recorded
        // as both success and skipped.
        _skipNextRewardedDismiss = true;
        Hub.HideAdsBlocker.Fire();
    }

    private void OnRewardedAdDismissedEvent()
    {
        Note("Rewarded ad dismissed.");
        ResetInterstitialTimer();
        LoadRewardedAd();
        Hub.AdsRewardedVideoCancelled.Fire();
        if (_skipNextRewardedDismiss)
        {
            _skipNextRewardedDismiss = false;
            return;
        }

        // Reached only when no reward came before the closing.
        Hub.VideoAdsWatched.Fire(Record(Rewarded, RewardedPlacement, Skipped));
        Hub.HideAdsBlocker.Fire();
    }
}
