/*
 * Counts down from _seconds and shows the rest on a dial and a label; Rewind must come first, as
 * _left starts at zero.
 */
using System.Globalization;
namespace Orvane.Engine.Services;

/// <summary>The countdown of a rewarded placard.</summary>
public sealed class AdClip : SceneComponent
{
    [Serialized] private float _seconds = 3;
    [Serialized] private UiText _secondsLeft = null!;
    [Serialized] private UiImage _dial = null!;

    private float _left;

    public void Rewind()
    {
        _left = _seconds;
        Advance(0);
    }

    /// <returns>Whether the clip has run to its end.</returns>
    public bool Advance(float seconds)
    {
        // Stopping at exactly 0 lets the last line compare for equality.
        _left = Math.Max(_left - seconds, 0);
        _dial.FillAmount = _left / _seconds;

        // Room for any int: -2147483648 takes 11 characters.
        Span<char> digits = stackalloc char[11];
        ((int)MathF.Ceiling(_left)).TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        _secondsLeft.SetText(digits[..length]);
        return _left == 0;
    }
}
