/*
 * Visibility is the placard object's own switch, whether or not an advert is loaded.
 */
namespace Orvane.Engine.Services;

/// <summary>The local service's banner.</summary>
public sealed class LocalBannerAd : LocalAd, IBannerAd
{
    [Serialized] private SceneObject _placard = null!;

    public bool Visible
    {
        set => _placard.SetActive(value);
    }
}
