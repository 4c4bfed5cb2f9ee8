using UtilityGame;

namespace Tweening;

/// <summary>
/// The arithmetic of tweens. For <see cref="TweenType.MoveTowards"/> <c>time</c> is the length of the step; otherwise
/// it is the progress, and at 1 the result is exactly the target, which arrival tests without tolerance rely on.
/// </summary>
public static class TweenExt
{
    private const float Overshoot = 2.5949094f;

    public static bool IsTowardsType(this TweenType type) => type == TweenType.MoveTowards;

    public static float DoOperation(this TweenType type, float current, float target, float time) => type switch
    {
        TweenType.MoveTowards => mathx.MoveTowards(current, target, time),
        TweenType.Lerp => time >= 1 ? target : mathx.lerpClamped(current, target, time),
        _ => throw Unsupported(type),
    };

    public static Vector2 DoOperation(this TweenType type, Vector2 current, Vector2 target, float time) =>
        type.DoOperation(new Vector3(current, 0), new Vector3(target, 0), time).AsVector2();

    public static Vector3 DoOperation(this TweenType type, Vector3 current, Vector3 target, float time) => type switch
    {
        TweenType.MoveTowards => mathx.MoveTowards(current, target, time),
        TweenType.Lerp => time >= 1 ? target : mathx.lerpClamped(current, target, time),
        TweenType.InOutBack => EaseInOut(current, target, time),
        _ => throw Unsupported(type),
    };

    public static Rgba DoOperation(this TweenType type, Rgba current, Rgba target, float time) => new(
        type.DoOperation(current.R, target.R, time),
        type.DoOperation(current.G, target.G, time),
        type.DoOperation(current.B, target.B, time),
        type.DoOperation(current.A, target.A, time));

    public static Rgba MoveTowards(Rgba current, Rgba target, float delta) => current.MoveTowards(target, delta);

    public static Vector3 ClampToPositive(this Vector3 value) => Vector3.Max(value, Vector3.Zero);

    public static Vector2 EaseInOut(Vector2 start, Vector2 end, float t) =>
        new(BackEaseInOut(start.X, end.X, t), BackEaseInOut(start.Y, end.Y, t));

    public static Vector3 EaseInOut(Vector3 start, Vector3 end, float t) =>
        new(EaseInOut(start.AsVector2(), end.AsVector2(), t), BackEaseInOut(start.Z, end.Z, t));

    public static float BackEaseInOut(float start, float end, float t)
    {
        if (t >= 1)
            return end;

        var half = (end - start) / 2;
        var u = 2 * t;
        if (u < 1)
            return start + half * u * u * ((Overshoot + 1) * u - Overshoot);

        u -= 2;
        return start + half * (u * u * ((Overshoot + 1) * u + Overshoot) + 2);
    }

    /// <summary>
    /// The share of a duration that has passed, unclamped. No duration is over once any time has passed.
    /// </summary>
    public static float Progress(float elapsed, float duration) =>
        duration != 0 ? elapsed / duration : elapsed > 0 ? 1 : 0;

    /// <summary>The square of an authored tolerance, or <paramref name="fallback"/> where none was authored.</summary>
    internal static float SquareOr(float tolerance, float fallback) => tolerance > 0 ? tolerance * tolerance : fallback;

    private static NotImplementedException Unsupported(TweenType type) => new($"This tweener has no {type} tween.");
}
