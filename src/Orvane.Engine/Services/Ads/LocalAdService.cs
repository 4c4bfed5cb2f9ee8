namespace Orvane.Engine.Services;

/// <summary>An ad service that shows placards from the application's own content, and so needs no network.</summary>
public sealed class LocalAdService : SceneComponent, IAdService, IAdManager
{
    [Serialized] private LocalFullScreenAd _interstitial = null!;
    [Serialized] private LocalFullScreenAd _rewarded = null!;
    [Serialized] private LocalBannerAd _banner = null!;

    public AdAudience Audience { get; set; }

    public bool IsReachable { get; set; } = true;

    public LocalFullScreenAd Interstitial => _interstitial;

    public LocalFullScreenAd Rewarded => _rewarded;

    public LocalBannerAd Banner => _banner;

    IFullScreenAd IAdManager.Interstitial => _interstitial;

    IFullScreenAd IAdManager.Rewarded => _rewarded;

    IBannerAd IAdManager.Banner => _banner;

    /// <summary>Nothing about the player is used, so there is nothing to agree to.</summary>
    public void RequestConsent(Action<AdConsent> completed) => completed(AdConsent.NotRequired);

    public IAdManager CreateManager(IReadOnlyDictionary<string, string> extras, Action initialized)
    {
        CallAfter(0, initialized);
        return this;
    }
}
