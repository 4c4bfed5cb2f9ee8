namespace Orvane.Engine.UI;

/// <summary>Brings the player's input to the canvases and draws them, later ones over earlier ones.</summary>
public sealed class UiSystem
{
    private readonly List<UiCanvas> _canvases = [];
    private readonly UiPointer _pointer;
    private UiControl? _selected;
    private UiButton? _underSecondFinger;
    private Font? _font;

    public UiSystem() => _pointer = new UiPointer(this);

    /// <summary>The control on which the pointer last went down; none once it has gone down anywhere else.</summary>
    public SceneObject? Selected => _selected?.SceneObject;

    /// <summary>What the pointer last went down on, as it was drawn then, whether or not it answers.</summary>
    public SceneObject? PressedOn => _pointer.PressedOn?.SceneObject;

    /// <summary>A text field is being edited, so the host should deliver typed text.</summary>
    public bool WantsText => _selected is UiTextField;

    internal UiButton? SecondFingerButton { get; set; }

    internal Font Font => _font ??= Font.From(Runtime.Current.Content.Source);

    /// <summary>The frontmost target at a screen point.</summary>
    public UiTarget? HitTest(Vector2 screenPoint)
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(_canvases[i].Transform, _canvases[i].CoverWindow(), screenPoint) is { } target)
                return target;
        }

        return null;
    }

    internal void Add(UiCanvas canvas) => _canvases.Add(canvas);

    internal void Remove(UiCanvas canvas) => _canvases.Remove(canvas);

    /// <summary>An exception from a listener is logged, and play goes on.</summary>
    internal void HandleInput(InputState input, float frameTime)
    {
        try
        {
            // What was typed in this frame came before any press in it.
            if (_selected is UiTextField field && !(field.CanInteract && field.Edit(input.Keystrokes, frameTime)))
                Select(null);

            _pointer.Update(input, frameTime);
            HandleSecondFinger(input);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <param name="list">Null to lay out and animate without drawing.</param>
    internal void Draw(DrawList? list, float frameTime)
    {
        var painter = new UiPainter(list, frameTime);
        foreach (var canvas in _canvases)
        {
            if (canvas.IsLive)
                painter.Paint(canvas);
        }
    }

    internal void Select(UiControl? control)
    {
        if (control == _selected)
            return;

        var previous = _selected;
        _selected = control;
        previous?.OnSelectionChanged(false);
        control?.OnSelectionChanged(true);
    }

    /// <summary>
    /// The second finger clicks as it lands: it cannot slide off, and the player wants the action now.
    /// </summary>
    private void HandleSecondFinger(InputState input)
    {
        if (!input.SecondFingerIsHeld || input.SecondFingerWentDown)
        {
            _underSecondFinger?.Release();
            _underSecondFinger = null;
        }

        if (!input.SecondFingerWentDown || SecondFingerButton is not { CanInteract: true } button)
            return;

        var centre = UiRect.ScreenBoundsOf(button.Transform).Centre;
        if (HitTest(centre) != button)
            return;

        _underSecondFinger = button;
        button.Press();
        button.OnClicked(centre);
    }

    private static UiTarget? HitTest(Transform transform, in Rect parentBounds, Vector2 screenPoint)
    {
        if (!transform.SceneObject.IsSwitchedOn)
            return null;

        var parts = new UiParts(transform.SceneObject);
        if (parts.Hidden || parts.Group is { BlocksPointer: false })
            return null;

        var bounds = parts.LayOut(parentBounds);
        if (parts.Clips && !UiRect.Covers(transform, bounds, screenPoint))
            return null;

        for (var i = transform.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(transform.Children[i], bounds, screenPoint) is { } hit)
                return hit;
        }

        return parts.Target is { } target && UiRect.Covers(transform, bounds.Grown(target.Reach), screenPoint)
            ? target
            : null;
    }
}
