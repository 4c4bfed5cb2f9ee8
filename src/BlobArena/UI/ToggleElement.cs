/*
 * Clicks and calls from code both end in SetState, which shows one object, hides the other and
 * fires StateChanged if asked to.
 */
using SignalsFramework;

namespace UI;

/// <summary>A button that flips between two states, each with an object of its own to show.</summary>
public sealed class ToggleElement : SceneComponent
{
    [Serialized, RequireInput] private SceneObject _inActiveStateGO = null!;
    [Serialized, RequireInput] private SceneObject _activeStateGO = null!;
    [Serialized, Auto] private UiButton _toggleBtn = null!;

    private bool _state;

    public Subject<bool> StateChanged { get; } = new();

    public void SetState(bool state, bool sendEvents)
    {
        // Stored before the event fires, so that a handler which reads or toggles the state starts
        // from the new one.
        _state = state;
        _activeStateGO.SetActive(state);
        _inActiveStateGO.SetActive(!state);
        if (sendEvents)
            StateChanged.Fire(state);
    }

    public void Toggle() => SetState(!_state, sendEvents: true);

    protected override void OnCreated() => _toggleBtn.Clicked.Subscribe(Toggle).Until(Lifetime);
}
