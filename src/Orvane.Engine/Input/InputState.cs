using System.Runtime.InteropServices;

namespace Orvane.Engine.Input;

/// <summary>The player's input as it stands for one frame. The pointer is the first finger.</summary>
public sealed class InputState
{
    private readonly List<Keystroke> _keystrokes = new(16);

    public InputFeed Feed { get; } = new();

    /// <summary>While this is off, the second finger is ignored.</summary>
    public bool Multitouch { get; set; } = true;

    /// <summary>In screen pixels from the lower-left corner.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool PointerWentDown { get; private set; }

    /// <summary>True from the frame in which the pointer goes down to the one before it goes up.</summary>
    public bool PointerIsHeld { get; private set; }

    public bool PointerWentUp { get; private set; }

    /// <summary>The pointer went up in this frame because it was taken away, not because the player let go.</summary>
    public bool PointerWasCancelled { get; private set; }

    public bool SecondFingerWentDown { get; private set; }

    public bool SecondFingerIsHeld { get; private set; }

    /// <summary>Notches turned in this frame: x to the right, y away from the player.</summary>
    public Vector2 Wheel { get; private set; }

    public ReadOnlySpan<Keystroke> Keystrokes => CollectionsMarshal.AsSpan(_keystrokes);

    public bool WasPressed(Key key)
    {
        foreach (var keystroke in _keystrokes)
        {
            if (keystroke.Key == key)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Takes the host's reports up to the first finger that goes down or up. The rest wait for later frames, so even
    /// the quickest clicks are each seen down and then up, at their own positions.
    /// </summary>
    internal void BeginFrame()
    {
        PointerWentDown = PointerWentUp = PointerWasCancelled = SecondFingerWentDown = false;
        SecondFingerIsHeld &= Multitouch;
        Wheel = Vector2.Zero;
        _keystrokes.Clear();

        while (!(PointerWentDown || PointerWentUp || SecondFingerWentDown) && Feed.Pending.TryDequeue(out var report))
            Apply(report);
    }

    private void Apply(in InputEvent report)
    {
        switch (report.Kind)
        {
            case InputEventKind.PointerMoved:
                PointerPosition = report.Value;
                break;
            case InputEventKind.PointerPressed:
                PointerPosition = report.Value;
                PointerWentDown = !PointerIsHeld;
                PointerIsHeld = true;
                break;
            case InputEventKind.PointerReleased:
                PointerPosition = report.Value;
                PointerWentUp = PointerIsHeld;
                PointerIsHeld = false;
                break;
            case InputEventKind.SecondFingerPressed:
                SecondFingerWentDown = SecondFingerIsHeld = Multitouch;
                break;
            case InputEventKind.SecondFingerReleased:
                SecondFingerIsHeld = false;
                break;
            case InputEventKind.Cancelled:
                PointerWentUp = PointerWasCancelled = PointerIsHeld;
                PointerIsHeld = SecondFingerIsHeld = false;
                break;
            case InputEventKind.WheelTurned:
                Wheel += report.Value;
                break;
            case InputEventKind.Typed:
                _keystrokes.Add(report.Keystroke);
                break;
        }
    }
}
