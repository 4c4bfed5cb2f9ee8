using RuntimeSettings;
using UI;

namespace Audio;

/// <summary>Clicks when a toggle is switched on, so that a change within a group clicks once.</summary>
public sealed class ToggleSound : SceneComponent
{
    [Serialized, RootOnly] private ToggleUI _toggleUI = null!;

    protected override void OnCreated() => _toggleUI.ValueChanged.Subscribe(PlayIfOn).Until(Lifetime);

    private static void PlayIfOn(bool isOn)
    {
        if (isOn)
            Settings.SFXSettings.ButtonSFX.PoolPlay();
    }
}
