/*
 * Loads, shows and reloads interstitials. A show request passes only if an advert is ready, enough
 * seconds have gone by and enough matches were played. Showing raises the screen blocker, and
 * either the closing or a failure to display takes it down and loads the next advert.
 */
using Data;
using Profile;
using RuntimeSettings;
using SignalsFramework;

namespace Integration.Ads;

public sealed partial class AdsIntegration
{
    /// <summary>The least number of seconds between any advert and an interstitial.</summary>
    public static int InterstitialDelay => Settings.MonetizationSettings.GetInt(SettingKeys.InterstitialTimer);

    /// <summary>Matches that a new player finishes before the first interstitial.</summary>
    public static int SessionsForInterstitial => Settings.MonetizationSettings.GetInt(SettingKeys.InterstitialSessions);

    /// <summary>
    /// With a delay of 60 and 3 sessions, a ready advert is still refused at 59 seconds or after 2
    /// matches. The null manager before start-up also gives false.
    /// </summary>
    public static bool CanDisplayInterstitial =>
        _adsManager is { Interstitial.IsReady: true }
        && _timer >= InterstitialDelay
        && PlayerProfile.TotalSessionsPlayed >= SessionsForInterstitial;

    public static void ShowInterstitial(string placement)
    {
        // A refused request ends silently, with no event for the caller.
        if (!CanDisplayInterstitial)
            return;

        // Raised before the advert is asked for, so the gap until it appears is covered.
        Hub.ShowAdsBlocker.Fire();
        ResetInterstitialTimer();
        _adsManager!.Interstitial.Show();
        Hub.AdsInterstitialWatched.Fire();
        Hub.VideoAdsStarted.Fire(Record(Interstitial, placement, Started));
    }

    private void InitializeInterstitialAds(IFullScreenAd ad)
    {
        ad.Loaded.Subscribe(OnInterstitialLoadedEvent).Until(Lifetime);
        ad.LoadFailed.Subscribe(OnInterstitialFailedEvent).Until(Lifetime);
        ad.Shown.Subscribe(InterstitialDisplayed).Until(Lifetime);
        ad.ShowFailed.Subscribe(InterstitialFailedToDisplayEvent).Until(Lifetime);
        ad.Closed.Subscribe(OnInterstitialDismissedEvent).Until(Lifetime);
        LoadInterstitial();
    }

    private static void LoadInterstitial() => _adsManager!.Interstitial.Load();

    private static void OnInterstitialLoadedEvent() => Note("Interstitial loaded.");

    private void OnInterstitialFailedEvent(string error)
    {
        Note($"Interstitial failed to load with error: {error}");
        // A failed retry comes back here, so loading is tried again every few seconds until it
        // succeeds.
        CallAfter(RetrySeconds, LoadInterstitial);
    }

    private static void InterstitialDisplayed() => Hub.VideoAdsWatched.Fire(Record(Interstitial, Lobby, Success));

    private static void InterstitialFailedToDisplayEvent(string error)
    {
        Note($"Interstitial failed to display with error: {error}");
        LoadInterstitial();
        Hub.AdsInterstitialFailed.Fire();
        Hub.HideAdsBlocker.Fire();
    }

    private static void OnInterstitialDismissedEvent()
    {
        Note("Interstitial dismissed.");
        // Restarts the wait from the closing. With a delay of 60, an advert open for 20 seconds
        // puts the next one at least 80 seconds after this one's start.
        ResetInterstitialTimer();
        LoadInterstitial();
        Hub.AdsInterstitialDismissed.Fire();
        Hub.HideAdsBlocker.Fire();
    }
}
