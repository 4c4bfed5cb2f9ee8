namespace Orvane.Engine.Services;

/// <summary>A strip at the edge of the screen.</summary>
public interface IBannerAd : IAd
{
    bool Visible { set; }
}
