/*
 * Shows one of two objects for lit and dim and reports its index when clicked. The prompt calls
 * Init first and later sets the state without an event.
 */
using SignalsFramework;

namespace UI.Popups;

/// <summary>One star of the rating prompt, lit or dim.</summary>
public sealed class StarButton : SceneComponent
{
    [Serialized, RequireInput] private SceneObject _enabledGO = null!;
    [Serialized, RequireInput] private SceneObject _disabledGO = null!;
    [Serialized, Auto] private UiButton _button = null!;

    private int _index;
    private Subject<int>? _onPressed;
    private bool _state;

    public void Init(int index, Subject<int> onPressed) => (_index, _onPressed) = (index, onPressed);

    public void ToggleState(bool state, bool sendEvent)
    {
        _state = state;
        _enabledGO.SetActive(state);
        _disabledGO.SetActive(!state);
        if (sendEvent)
            _onPressed?.Fire(_index);
    }

    /// <summary>
    /// The flip is only provisional: with all five lit, a click on index 2 dims that star, and the
    /// prompt's answer then lights 0 to 2.
    /// </summary>
    protected override void OnCreated() =>
        _button.Clicked.Subscribe(() => ToggleState(!_state, sendEvent: true)).Until(Lifetime);
}
