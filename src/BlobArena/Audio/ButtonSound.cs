/*
 * Plays the shared button effect from a pool on each click, until this component's lifetime ends.
 */
using RuntimeSettings;

namespace Audio;

/// <summary>Gives a button its click.</summary>
public sealed class ButtonSound : SceneComponent
{
    [Serialized, RootOnly] private UiButton _button = null!;

    protected override void OnCreated() =>
        _button.Clicked.Subscribe(static _ => Settings.SFXSettings.ButtonSFX.PoolPlay()).Until(Lifetime);
}
