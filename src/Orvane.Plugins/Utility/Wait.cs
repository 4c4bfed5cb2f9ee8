namespace UtilityGame;

/// <summary>The usual delays of routines. They run on engine time, so a paused match does not hold them up.</summary>
public static class Wait
{
    public static readonly Delay PointOneSecond = Delay.Seconds(0.1f);
    public static readonly Delay QuarterOfSecond = Delay.Seconds(0.25f);
    public static readonly Delay HalfSecond = Delay.Seconds(0.5f);
    public static readonly Delay OneSecond = Delay.Seconds(1);
    public static readonly Delay ForFixedUpdate = Delay.FixedStep;
    public static readonly Delay ForEndOfFrame = Delay.EndOfFrame;
}
