namespace Orvane.Engine.UI;

/// <summary>Follows the first finger from its press to a click on a control, or to a drag of a scroll window.</summary>
internal sealed class UiPointer(UiSystem ui)
{
    /// <summary>How far a press may stray and still be a click, in canvas units.</summary>
    private const float DragThreshold = 20;

    private Vector2 _pressedAt;
    private UiControl? _pressed;
    private UiScroll? _scroll;
    private bool _isDragging;

    private UiTarget? _pressedOn;

    /// <summary>
    /// What the pointer last went down on, whether or not it answers. Once that is hidden or gone it is forgotten, also
    /// if it comes back, so that a press carried over never lands on it.
    /// </summary>
    public UiTarget? PressedOn => _pressedOn is { IsLive: true } ? _pressedOn : null;

    public void Update(InputState input, float frameTime)
    {
        _pressedOn = PressedOn;
        var position = input.PointerPosition;
        if (input.PointerWentDown)
            Press(position);
        else if (input.PointerIsHeld || input.PointerWentUp)
            Move(position, frameTime);

        if (input.PointerWentUp)
            Release(position, input.PointerWasCancelled);

        if (input.Wheel != Vector2.Zero && !_isDragging)
            ScrollAround(ui.HitTest(position))?.TurnWheel(input.Wheel);
    }

    private void Press(Vector2 position)
    {
        var target = ui.HitTest(position);
        _pressedOn = target;
        _pressedAt = position;
        _scroll = ScrollAround(target);
        _pressed = target is UiControl { CanInteract: true } control ? control : null;
        _pressed?.Press();
        ui.Select(_pressed);
    }

    private void Move(Vector2 position, float frameTime)
    {
        if (_scroll is not { IsLive: true })
            return;

        if (!_isDragging && Vector2.Distance(position, _pressedAt) > DragThreshold * _scroll.Transform.WorldScale.X)
        {
            _isDragging = true;
            LetGo();
            _scroll.BeginDrag(_pressedAt);
        }

        if (_isDragging)
            _scroll.Drag(position, frameTime);
    }

    private void Release(Vector2 position, bool cancelled)
    {
        if (_isDragging)
            _scroll!.EndDrag();
        (_scroll, _isDragging) = (null, false);

        if (LetGo() is { CanInteract: true } control && !cancelled && ui.HitTest(position) == control)
            control.OnClicked(position);
    }

    private UiControl? LetGo()
    {
        var control = _pressed;
        _pressed = null;
        control?.Release();
        return control;
    }

    private static UiScroll? ScrollAround(UiTarget? target) =>
        target?.SceneObject.FindAbove<UiScroll>() is { IsUnlocked: true } scroll ? scroll : null;
}
