namespace Orvane.Engine;

/// <summary>The engine's own time, in seconds. It advances only with frames, and is never scaled or paused.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall never turns into a flood of fixed steps.</summary>
    public const float MaxFrameTime = 0.25f;

    private static double _unstepped;

    public static float FrameTime { get; private set; }

    public static int FrameCount { get; private set; }

    /// <summary>Time since the start, at the end of this frame.</summary>
    public static float Now => (float)PreciseNow;

    public static double PreciseNow { get; private set; }

    /// <summary>How far the frame has got from the last fixed step to the next, from 0 to 1.</summary>
    public static float StepBlend => (float)Math.Min(_unstepped / FixedStep, 1);

    internal static void Reset() => (_unstepped, PreciseNow, FrameTime, FrameCount) = (0, 0, 0, 0);

    internal static void BeginFrame(float seconds)
    {
        FrameTime = Math.Clamp(seconds, 0, MaxFrameTime);
        FrameCount++;
        PreciseNow += FrameTime;
        _unstepped += FrameTime;
    }

    internal static bool TryTakeFixedStep()
    {
        if (_unstepped < FixedStep)
            return false;

        _unstepped -= FixedStep;
        return true;
    }
}
