using Data;

namespace Integration.Ads;

/// <summary>Covers the screen from the request for an advert to its end, so that no click reaches the game.</summary>
public sealed class AdsBlocker : SceneComponent
{
    [Serialized, RequireInput] private SceneObject _root = null!;

    public void ToggleState(bool state) => _root.SetActive(state);

    protected override void OnCreated()
    {
        Hub.ShowAdsBlocker.Subscribe(() => ToggleState(true)).Until(Lifetime);
        Hub.HideAdsBlocker.Subscribe(() => ToggleState(false)).Until(Lifetime);
        ToggleState(false);
    }
}
