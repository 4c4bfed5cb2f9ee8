namespace Orvane.Engine.Maths;

/// <summary>Arithmetic on single numbers that the class library lacks.</summary>
public static class Numbers
{
    /// <summary>Lands exactly on the target once that is within reach.</summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + float.CopySign(1, target - current) * maxDelta;
}
