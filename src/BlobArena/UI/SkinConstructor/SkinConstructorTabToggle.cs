/*
 * Passes each change of its toggle to the tab first and then to StateChanged, whose listeners so
 * find the tab already switched. SetToggleState asks for the callback to take the same path.
 */
using SignalsFramework;

namespace UI.SkinConstructor;

/// <summary>The handle by which a tab is selected.</summary>
public sealed class SkinConstructorTabToggle : SceneComponent
{
    [Serialized, RequireInput] private SkinConstructorTab _tab = null!;
    [Serialized, Auto] private ToggleUI _toggleUI = null!;

    public Subject<bool> StateChanged { get; } = new();

    public void SetToggleState(bool state) => _toggleUI.Set(state, sendCallback: true);

    protected override void OnCreated() => _toggleUI.ValueChanged.Subscribe(OnToggled).Until(Lifetime);

    private void OnToggled(bool state)
    {
        _tab.SetState(state);
        StateChanged.Fire(state);
    }
}
