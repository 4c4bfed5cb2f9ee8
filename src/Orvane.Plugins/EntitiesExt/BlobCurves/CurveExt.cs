/*
 * Hands each sampler's cache by reference to its curve, so whatever an evaluation writes there
 * stays for the next call. ModPlus serves the time wrapping of CurveHeader. Approximately serves
 * the key check of InputCurves.
 */
namespace EntitiesExt.BlobCurves;

/// <summary>Evaluates samplers through their caches, and holds the arithmetic that baked curves share.</summary>
public static class CurveExt
{
    private const float Epsilon = 1.1921e-7f;

    public static float Evaluate(this ref BlobCurveSampler sampler, float time) =>
        sampler.Curve.Evaluate(time, ref sampler.Cache);

    public static float EvaluateIgnoreWrapMode(this ref BlobCurveSampler sampler, float time) =>
        sampler.Curve.EvaluateIgnoreWrapMode(time, ref sampler.Cache);

    public static Vector2 Evaluate(this ref BlobCurveSampler2 sampler, float time) =>
        sampler.Curve.Evaluate(time, ref sampler.Cache);

    public static Vector2 EvaluateIgnoreWrapMode(this ref BlobCurveSampler2 sampler, float time) =>
        sampler.Curve.EvaluateIgnoreWrapMode(time, ref sampler.Cache);

    public static Vector3 Evaluate(this ref BlobCurveSampler3 sampler, float time) =>
        sampler.Curve.Evaluate(time, ref sampler.Cache);

    public static Vector3 EvaluateIgnoreWrapMode(this ref BlobCurveSampler3 sampler, float time) =>
        sampler.Curve.EvaluateIgnoreWrapMode(time, ref sampler.Cache);

    /// <summary>
    /// Any other wrap, an undefined one included, becomes Clamp rather than an error.
    /// </summary>
    public static WrapMode ToNative(this CurveWrap wrap) => wrap switch
    {
        CurveWrap.Loop => WrapMode.Loop,
        CurveWrap.PingPong => WrapMode.PingPong,
        _ => WrapMode.Clamp,
    };

    /// <summary>The remainder, made positive.</summary>
    public static float ModPlus(this float value, float range)
    {
        // C# keeps the sign of the value: -1 over a range of 5 leaves -1, which becomes 4.
        var remainder = value % range;
        return remainder >= 0 ? remainder : remainder + range;
    }

    /// <summary>
    /// The tolerance is absolute, and floats from 2 upward lie further apart than it, so there only
    /// equal values pass.
    /// </summary>
    public static bool Approximately(this float value, float equals) => MathF.Abs(value - equals) < Epsilon;
}
