using Data;

namespace UI.Match;

/// <summary>Shows the drag that steers the player: a base where the press began, and a handle on its rim.</summary>
public sealed class JoystickUI : SceneComponent
{
    /// <summary>Canvas units between the middle of the base and the handle.</summary>
    [Serialized] private float _maxRadius = 100;
    [Serialized, RequireInput] private UiRect _boundToRect = null!;
    [Serialized, RequireInput] private UiRect _root = null!;
    [Serialized, RequireInput] private SceneObject _rootGO = null!;
    [Serialized, RequireInput] private UiRect _boundHandleTo = null!;
    [Serialized, RequireInput] private UiRect _handleRoot = null!;

    private Vector2 _rootDefaultPos;
    private Vector2 _handleDefaultPos;
    private bool _matchRunning;

    public void ToggleJoystick(bool state) => _rootGO.SetActive(state);

    public void DoTapDown(Vector2 mousePos)
    {
        if (!_matchRunning)
            return;

        ToggleJoystick(true);
        SetPositionToScreen(mousePos);
        RepositionHandleToDirection(mousePos);
    }

    public void DoTapHeld(Vector2 mousePos)
    {
        if (_matchRunning)
            RepositionHandleToDirection(mousePos);
    }

    public void SetPositionToScreen(Vector2 screenPos) =>
        _root.Transform.LocalPosition = _boundToRect.ScreenToLocal(screenPos).XY0();

    public void RepositionHandleToDirection(Vector2 currentTapPos)
    {
        _handleRoot.Transform.LocalPosition = _boundHandleTo.ScreenToLocal(currentTapPos).XY0();
        ClampHandle();
    }

    /// <summary>Every drag steers at full speed, so the handle is either in the middle or on the rim.</summary>
    public void ClampHandle()
    {
        var drag = _handleRoot.Transform.Position2D - _boundHandleTo.Transform.Position2D;

        // Less than half a pixel is what the conversions round to, not a drag.
        var direction = drag.LengthSquared() < 0.25f ? Vector2.Zero : Vector2.Normalize(drag);
        _handleRoot.Transform.LocalPosition = (_handleRoot.Bounds.Centre + direction * _maxRadius).XY0();
    }

    public void ResetJoystickPosition()
    {
        _root.AnchoredPosition = _rootDefaultPos;
        _handleRoot.AnchoredPosition = _handleDefaultPos;
    }

    protected override void OnCreated()
    {
        Hub.TapDown.Subscribe(DoTapDown).Until(Lifetime);
        Hub.TapHeld.Subscribe(DoTapHeld).Until(Lifetime);
        Hub.TapUp.Subscribe(OnTapUp).Until(Lifetime);
        Hub.BlobSpawned.Subscribe(blob => _matchRunning |= blob.IsControlledByPlayer).Until(Lifetime);
        Hub.GameOver.Subscribe(OnGameOver).Until(Lifetime);

        _rootDefaultPos = _root.AnchoredPosition;
        _handleDefaultPos = _handleRoot.AnchoredPosition;
        ToggleJoystick(false);
    }

    private void OnTapUp()
    {
        ToggleJoystick(false);
        ResetJoystickPosition();
    }

    private void OnGameOver()
    {
        _matchRunning = false;
        ToggleJoystick(false);
    }
}
