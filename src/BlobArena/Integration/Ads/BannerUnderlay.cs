using Data;

namespace Integration.Ads;

/// <summary>Darkens the strip behind the banner while the banner is shown.</summary>
public sealed class BannerUnderlay : SceneComponent
{
    [Serialized, RequireInput] private SceneObject _root = null!;

    public void Toggle(bool state) => _root.SetActive(state);

    protected override void OnCreated()
    {
        Toggle(false);
        Hub.AdsBannerLoaded.Subscribe(() => Toggle(true)).Until(Lifetime);
        Hub.AdsBannerClosed.Subscribe(() => Toggle(false)).Until(Lifetime);
    }
}
