namespace Orvane.Engine.Input;

/// <summary>
/// Where a host reports what the player does, as it happens. Positions are screen pixels from the lower-left corner.
/// </summary>
public sealed class InputFeed
{
    internal Queue<InputEvent> Pending { get; } = new(64);

    public void MovePointer(Vector2 position) => Pending.Enqueue(new(InputEventKind.PointerMoved, position));

    public void PressPointer(Vector2 position) => Pending.Enqueue(new(InputEventKind.PointerPressed, position));

    public void ReleasePointer(Vector2 position) => Pending.Enqueue(new(InputEventKind.PointerReleased, position));

    public void PressSecondFinger() => Pending.Enqueue(new(InputEventKind.SecondFingerPressed));

    public void ReleaseSecondFinger() => Pending.Enqueue(new(InputEventKind.SecondFingerReleased));

    /// <summary>Lifts both fingers without clicking anything, for when the window loses the focus.</summary>
    public void Cancel() => Pending.Enqueue(new(InputEventKind.Cancelled));

    /// <summary>Turns the wheel by a number of notches: x to the right, y away from the player.</summary>
    public void TurnWheel(Vector2 notches) => Pending.Enqueue(new(InputEventKind.WheelTurned, notches));

    public void Type(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
            Pending.Enqueue(new(InputEventKind.Typed, Keystroke: new(character, null)));
    }

    public void PressKey(Key key) => Pending.Enqueue(new(InputEventKind.Typed, Keystroke: new(default, key)));
}
