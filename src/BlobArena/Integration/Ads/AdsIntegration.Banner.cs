/*
 * Shows, hides and reports the banner. Requests may come before the ad view exists, so they wait
 * in a routine that looks once a frame until InitializeBannerAds stores the view. Visibility is
 * changed in one place, which keeps the static flag and the view in step.
 */
using Data;
using SignalsFramework;

namespace Integration.Ads;

public sealed partial class AdsIntegration
{
    private static IBannerAd? _adView;
    private static bool _bannerShown;

    /// <summary>Shows the banner as soon as the service has started.</summary>
    public static Task ShowBanner() => _bannerShown ? Task.CompletedTask : OnceBannerExists(BannerAdLoaded);

    /// <summary>Hides the banner as soon as the service has started.</summary>
    public static Task RemoveBanner() => OnceBannerExists(() =>
    {
        SetBannerShown(false);
        Hub.AdsBannerClosed.Fire();
    });

    private static Task OnceBannerExists(Action change)
    {
        // The task is handed out unstarted and completes when the routine has run the change, so
        // awaiting it means awaiting the view as well.
        var task = new Task(change);
        Routines.Start(Steps(), App.Lifetime);
        return task;

        IEnumerator<Delay> Steps()
        {
            while (_adView is null)
                yield return Delay.NextFrame;

            // On this thread; an exception ends the task and nothing else.
            task.RunSynchronously(TaskScheduler.Default);
        }
    }

    private void InitializeBannerAds(IBannerAd view)
    {
        // Storing the view releases the waiting requests.
        _adView = view;
        view.Loaded.Subscribe(BannerAdLoaded).Until(Lifetime);
        view.LoadFailed.Subscribe(_ => BannerAdLoadFailed()).Until(Lifetime);
        view.Clicked.Subscribe(BannerAdClicked).Until(Lifetime);
        view.Load();
    }

    /// <summary>
    /// Runs for a finished load and for ShowBanner alike. The events fire either way; only the
    /// visibility change is skipped when the banner is already up.
    /// </summary>
    private static void BannerAdLoaded()
    {
        var record = Record(Banner, Default, Success);
        Hub.VideoAdsAvailable.Fire(record);
        if (!_bannerShown)
            SetBannerShown(true);
        Hub.VideoAdsWatched.Fire(record);
        Hub.AdsBannerLoaded.Fire();
    }

    private static void BannerAdLoadFailed()
    {
        Hub.VideoAdsAvailable.Fire(Record(Banner, Undefined, NotAvailable));
        Hub.AdsBannerClosed.Fire();
    }

    private static void BannerAdClicked() => Note("Banner ad clicked.");

    /// <summary>
    /// Needs the view to exist.
    /// </summary>
    private static void SetBannerShown(bool shown) => _adView!.Visible = _bannerShown = shown;
}
