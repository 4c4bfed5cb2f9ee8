namespace EntitiesExt.BlobCurves;

/// <summary>A cubic of one value. Its factors are those of t³, t², t and 1, for t from 0 to 1.</summary>
public readonly record struct BlobCurveSegment(Vector4 Factors) : ICurveSegment<float>
{
    // Each row is what one control value adds to the factors.
    private static readonly Matrix4x4 S_HermiteMat = new(
        2, -3, 0, 1,
        1, -2, 1, 0,
        1, -1, 0, 0,
        -2, 3, 0, 0);

    private static readonly Matrix4x4 S_BezierMat = new(
        -1, 3, -3, 1,
        3, -6, 3, 0,
        -3, 3, 0, 0,
        1, 0, 0, 0);

    public BlobCurveSegment(CurveKey from, CurveKey to)
        : this(EngineFactor(from.Value, from.OutSlope, to.InSlope, to.Value, to.Time - from.Time))
    {
    }

    public static Vector4 PowerSerial(float t) => new(t * t * t, t * t, t, 1);

    /// <summary>
    /// As a keyframe curve joins two keys: tangents are per unit of time, and an infinite one is a step.
    /// </summary>
    public static Vector4 EngineFactor(float v0, float tangent0, float tangent1, float v1, float duration) =>
        float.IsInfinity(tangent0) || float.IsInfinity(tangent1)
            ? new Vector4(0, 0, 0, v0)
            : HermiteFactor(v0, tangent0 * duration, tangent1 * duration, v1);

    public static Vector4 HermiteFactor(float v0, float m0, float m1, float v1) =>
        Vector4.Transform(new Vector4(v0, m0, m1, v1), S_HermiteMat);

    public static Vector4 BezierFactor(float p0, float p1, float p2, float p3) =>
        Vector4.Transform(new Vector4(p0, p1, p2, p3), S_BezierMat);

    public static Vector4 LinearFactor(float p0, float p3) => new(0, 0, p3 - p0, p0);

    public static BlobCurveSegment Engine(float v0, float tangent0, float tangent1, float v1, float duration) =>
        new(EngineFactor(v0, tangent0, tangent1, v1, duration));

    public static BlobCurveSegment Hermite(float v0, float m0, float m1, float v1) =>
        new(HermiteFactor(v0, m0, m1, v1));

    public static BlobCurveSegment Bezier(float p0, float p1, float p2, float p3) => new(BezierFactor(p0, p1, p2, p3));

    public static BlobCurveSegment Linear(float p0, float p3) => new(LinearFactor(p0, p3));

    public float Sample(Vector4 timeSerial) => Vector4.Dot(Factors, timeSerial);

    /// <summary>
    /// The segment between two keys of one axis, over the times of the curve that sets them for all axes.
    /// </summary>
    internal static BlobCurveSegment OfAxis(KeyframeCurve axis, KeyframeCurve timing, int from, int to) =>
        new(axis.Keys[from] with { Time = timing.Keys[from].Time }, axis.Keys[to] with { Time = timing.Keys[to].Time });
}
