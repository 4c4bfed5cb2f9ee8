/*
 * Splits a number of ticks into three texts by reading it as a time of day.
 */
using UtilityGame;

namespace UI.Missions;

/// <summary>The countdown to the next missions, as hours, minutes and seconds of a day.</summary>
public sealed class MissionsTimerPanel : SceneComponent
{
    private static readonly long MinTicks = DateTime.MinValue.Ticks;
    private static readonly long MaxTicks = DateTime.MaxValue.Ticks;

    [Serialized, RequireInput] private UiText _hoursText = null!;
    [Serialized, RequireInput] private UiText _minutesText = null!;
    [Serialized, RequireInput] private UiText _secondsText = null!;

    public void SetTime(long ticks)
    {
        // The DateTime constructor throws outside this range, so negative ticks become zero. For
        // example, 36,610,000,000 ticks are 3,661 seconds: hour 1, minute 1, second 1.
        var time = new DateTime(Math.Clamp(ticks, MinTicks, MaxTicks));
        _hoursText.Text = time.Hour.CachedDoubleDigits();
        _minutesText.Text = time.Minute.CachedDoubleDigits();
        _secondsText.Text = time.Second.CachedDoubleDigits();
    }
}
