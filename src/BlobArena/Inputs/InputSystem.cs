/*
 * Reads the pointer once a frame and fires down, held and up events, each followed by the general
 * action event. A flag silences the down and held events of a press that touches an ignored
 * control. Pausing stops the updates and ends the press by hand; unpausing starts them again.
 */
using Data;
using SignalsFramework;
using UpdateSys;

namespace Inputs;

/// <summary>Turns the pointer into the hub's tap events.</summary>
public sealed class InputSystem : SceneComponent, IUpdatable
{
    /// <summary>Controls on which a press does not steer, for as long as it lasts.</summary>
    [Serialized] private List<SceneObject> _ignoreTapsOn = [];

    private bool _avoidInputs;

    private static InputState Input => Runtime.Current.Input;

    public void OnSystemUpdate(float deltaTime)
    {
        var position = Input.PointerPosition;
        // The flag only ever gains here, so a press that slides off an ignored control stays
        // silent until its release.
        if (Input.PointerWentDown || Input.PointerIsHeld)
            _avoidInputs |= IsOnIgnoredControl(position);

        if (Input.PointerWentDown && !_avoidInputs)
            Publish(Hub.TapDown, position);

        if (Input.PointerIsHeld && !_avoidInputs)
            Publish(Hub.TapHeld, position);

        if (Input.PointerWentUp)
        {
            // Fires for ignored presses too, so listeners can get an up without a down.
            Publish(Hub.TapUp, position);
            _avoidInputs = false;
        }
    }

    protected override void OnCreated()
    {
        Hub.ToggleMultitouch.Subscribe(on => Input.Multitouch = on).Until(Lifetime);
        Hub.ReviveOverlayToggled.Subscribe(shown => Input.Multitouch = !shown).Until(Lifetime);
        Hub.GameStarted.Subscribe(() => Input.Multitouch = true).Until(Lifetime);
        Hub.Pause.Subscribe(OnPause).Until(Lifetime);
        Hub.Unpause.Subscribe(this.StartUpdate).Until(Lifetime);
    }

    protected override void OnEnabled() => this.StartUpdate();

    protected override void OnDisabled() => this.StopUpdate();

    private static void Publish(Subject<Vector2> tap, Vector2 position)
    {
        tap.Fire(position);
        Hub.ActionPerformed.Fire();
    }

    private bool IsOnIgnoredControl(Vector2 position)
    {
        var ui = Runtime.Current.Ui;
        // The selected control must be listed and the pointer must be over some control; a
        // selection alone does not block presses elsewhere.
        return ui.Selected is { } selected && _ignoreTapsOn.Contains(selected) && ui.HitTest(position) is not null;
    }

    private void OnPause()
    {
        this.StopUpdate();

        // The release of this press will not be seen, and must not leave the next one ignored.
        _avoidInputs = false;
        // Listeners get zero here, not the pointer's position, and no action event follows.
        Hub.TapUp.Fire(Vector2.Zero);
    }
}
