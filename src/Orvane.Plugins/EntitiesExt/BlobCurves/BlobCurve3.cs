namespace EntitiesExt.BlobCurves;

/// <summary>A baked curve of three values.</summary>
public sealed class BlobCurve3 : BakedCurve<Vector3, BlobCurveSegment3>
{
    private BlobCurve3(KeyframeCurve timing, Func<int, int, BlobCurveSegment3> between) : base(timing, between)
    {
    }

    private BlobCurve3(float[] times, WrapMode pre, WrapMode post, Func<int, int, BlobCurveSegment3> between)
        : base(times, pre, post, between)
    {
    }

    /// <summary>
    /// Bakes curves that pass <see cref="InputCurveCheck"/>, with the times and wrap modes of the first.
    /// </summary>
    public static BlobCurve3 Create(KeyframeCurve curveX, KeyframeCurve curveY, KeyframeCurve curveZ) =>
        new(curveX, (from, to) => new BlobCurveSegment3(
            BlobCurveSegment.OfAxis(curveX, curveX, from, to),
            BlobCurveSegment.OfAxis(curveY, curveX, from, to),
            BlobCurveSegment.OfAxis(curveZ, curveX, from, to)));

    /// <summary>Joins the vertices with straight lines.</summary>
    public static BlobCurve3 Create(Vector3[] vertices, float[] times, WrapMode preWrapMode, WrapMode postWrapMode) =>
        new(times, preWrapMode, postWrapMode, (from, to) => BlobCurveSegment3.Linear3(vertices[from], vertices[to]));

    /// <summary>Joins the vertices with curves, shaped by two control points for each.</summary>
    public static BlobCurve3 Create(
        Vector3[] vertices, (Vector3 In, Vector3 Out)[] cvs, float[] times,
        WrapMode preWrapMode, WrapMode postWrapMode) =>
        new(times, preWrapMode, postWrapMode, (from, to) =>
            BlobCurveSegment3.Bezier3(vertices[from], cvs[from].Out, cvs[to].In, vertices[to]));

    public static void InputCurveCheck(KeyframeCurve? curveX, KeyframeCurve? curveY, KeyframeCurve? curveZ) =>
        InputCurves.Check(curveX, curveY, curveZ);
}
