/*
 * Turns a click into Hub.ToggleSettings and leaves it to the settings window whether that opens or
 * closes it.
 */
using Data;
using SignalsFramework;

namespace UI.Popups;

/// <summary>Opens and closes the settings popup.</summary>
public sealed class SettingsButton : SceneComponent
{
    [Serialized, Auto] private UiButton _button = null!;

    public void OnClick() => Hub.ToggleSettings.Fire();

    protected override void OnCreated() => _button.Clicked.Subscribe(OnClick).Until(Lifetime);
}
