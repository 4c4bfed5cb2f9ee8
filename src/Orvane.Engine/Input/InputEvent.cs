namespace Orvane.Engine.Input;

/// <summary>One report of the host, waiting for its frame.</summary>
internal readonly record struct InputEvent(InputEventKind Kind, Vector2 Value = default, Keystroke Keystroke = default);

internal enum InputEventKind
{
    PointerMoved,
    PointerPressed,
    PointerReleased,
    SecondFingerPressed,
    SecondFingerReleased,
    Cancelled,
    WheelTurned,
    Typed,
}
