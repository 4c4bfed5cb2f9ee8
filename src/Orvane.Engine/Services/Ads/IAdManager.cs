namespace Orvane.Engine.Services;

/// <summary>The adverts of a started <see cref="IAdService"/>.</summary>
public interface IAdManager
{
    IFullScreenAd Interstitial { get; }
    IFullScreenAd Rewarded { get; }
    IBannerAd Banner { get; }
}
