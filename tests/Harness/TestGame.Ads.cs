using Integration.Ads;

namespace Harness;

public sealed partial class TestGame
{
    /// <summary>The game's ad service; its adverts have <c>FailsToLoad</c> and <c>FailsToShow</c> switches.</summary>
    public LocalAdService Ads => Find<LocalAdService>();

    public bool AdvertIsOpen => Ads.Rewarded.IsOpen || Ads.Interstitial.IsOpen;

    /// <summary>The service takes a few frames to start and to load its first video.</summary>
    public void WaitForAdverts() => RunUntil(() => AdsIntegration.IsRewardedReady);

    /// <summary>Sits through the video that has been asked for, up to the frame of its reward.</summary>
    public void WatchVideo()
    {
        RunUntil(() => Ads.Rewarded.IsOpen, maxFrames: 10);
        RunUntil(() => !Ads.Rewarded.IsOpen);
    }

    /// <summary>Taps the close button of the video or the interstitial that has been asked for.</summary>
    public void CloseAdvert()
    {
        RunUntil(() => AdvertIsOpen, maxFrames: 10);
        TapWhenReady(Ads.Rewarded.IsOpen ? "Rewarded/CloseAdvert" : "Interstitial/CloseAdvert");
    }
}
