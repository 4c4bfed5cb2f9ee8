/*
 * Joins three one-value cubics that share one t, so a single power serial from
 * BlobCurveSegment.PowerSerial serves all three axes in Sample.
 */
using static EntitiesExt.BlobCurves.BlobCurveSegment;

namespace EntitiesExt.BlobCurves;

/// <summary>A cubic of three values, one for each axis.</summary>
public readonly record struct BlobCurveSegment3(BlobCurveSegment X, BlobCurveSegment Y, BlobCurveSegment Z)
    : ICurveSegment<Vector3>
{
    /// <summary>
    /// The one duration turns finite tangents of all axes from per unit of time to per segment: a
    /// slope of 3 over 2 units becomes 6.
    /// </summary>
    public static BlobCurveSegment3 Engine3(
        Vector3 v0, Vector3 tangent0, Vector3 tangent1, Vector3 v1, float duration) => new(
        Engine(v0.X, tangent0.X, tangent1.X, v1.X, duration),
        Engine(v0.Y, tangent0.Y, tangent1.Y, v1.Y, duration),
        Engine(v0.Z, tangent0.Z, tangent1.Z, v1.Z, duration));

    public static BlobCurveSegment3 Bezier3(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        new(Bezier(p0.X, p1.X, p2.X, p3.X), Bezier(p0.Y, p1.Y, p2.Y, p3.Y), Bezier(p0.Z, p1.Z, p2.Z, p3.Z));

    public static BlobCurveSegment3 Linear3(Vector3 p0, Vector3 p3) =>
        new(Linear(p0.X, p3.X), Linear(p0.Y, p3.Y), Linear(p0.Z, p3.Z));

    public Vector3 Sample(Vector4 timeSerial) => new(X.Sample(timeSerial), Y.Sample(timeSerial), Z.Sample(timeSerial));
}
