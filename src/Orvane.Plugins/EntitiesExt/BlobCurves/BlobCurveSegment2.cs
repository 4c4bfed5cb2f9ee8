/*
 * Fits one cubic per axis by handing each component to the one-value factories of
 * BlobCurveSegment, and samples both with the same powers of t.
 */
using static EntitiesExt.BlobCurves.BlobCurveSegment;

namespace EntitiesExt.BlobCurves;

/// <summary>A cubic of two values, one for each axis.</summary>
public readonly record struct BlobCurveSegment2(BlobCurveSegment X, BlobCurveSegment Y) : ICurveSegment<Vector2>
{
    /// <summary>
    /// Each axis decides alone whether an infinite tangent makes it a step, so X may hold v0.X
    /// while Y moves on to v1.Y.
    /// </summary>
    public static BlobCurveSegment2 Engine2(
        Vector2 v0, Vector2 tangent0, Vector2 tangent1, Vector2 v1, float duration) =>
        new(Engine(v0.X, tangent0.X, tangent1.X, v1.X, duration), Engine(v0.Y, tangent0.Y, tangent1.Y, v1.Y, duration));

    public static BlobCurveSegment2 Hermite2(Vector2 v0, Vector2 m0, Vector2 m1, Vector2 v1) =>
        new(Hermite(v0.X, m0.X, m1.X, v1.X), Hermite(v0.Y, m0.Y, m1.Y, v1.Y));

    public static BlobCurveSegment2 Bezier2(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3) =>
        new(Bezier(p0.X, p1.X, p2.X, p3.X), Bezier(p0.Y, p1.Y, p2.Y, p3.Y));

    public static BlobCurveSegment2 Linear2(Vector2 p0, Vector2 p3) => new(Linear(p0.X, p3.X), Linear(p0.Y, p3.Y));

    public Vector2 Sample(Vector4 timeSerial) => new(X.Sample(timeSerial), Y.Sample(timeSerial));
}
