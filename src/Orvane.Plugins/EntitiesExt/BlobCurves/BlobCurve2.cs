namespace EntitiesExt.BlobCurves;

/// <summary>A baked curve of two values.</summary>
public sealed class BlobCurve2 : BakedCurve<Vector2, BlobCurveSegment2>
{
    private BlobCurve2(KeyframeCurve timing, Func<int, int, BlobCurveSegment2> between) : base(timing, between)
    {
    }

    private BlobCurve2(float[] times, WrapMode pre, WrapMode post, Func<int, int, BlobCurveSegment2> between)
        : base(times, pre, post, between)
    {
    }

    /// <summary>
    /// Bakes curves that pass <see cref="InputCurveCheck"/>, with the times and wrap modes of the first.
    /// </summary>
    public static BlobCurve2 Create(KeyframeCurve curveX, KeyframeCurve curveY) =>
        new(curveX, (from, to) => new BlobCurveSegment2(
            BlobCurveSegment.OfAxis(curveX, curveX, from, to),
            BlobCurveSegment.OfAxis(curveY, curveX, from, to)));

    /// <summary>Joins the vertices with straight lines.</summary>
    public static BlobCurve2 Create(Vector2[] vertices, float[] times, WrapMode preWrapMode, WrapMode postWrapMode) =>
        new(times, preWrapMode, postWrapMode, (from, to) => BlobCurveSegment2.Linear2(vertices[from], vertices[to]));

    /// <summary>Joins the vertices with curves, shaped by two control points for each.</summary>
    public static BlobCurve2 Create(
        Vector2[] vertices, (Vector2 In, Vector2 Out)[] cvs, float[] times,
        WrapMode preWrapMode, WrapMode postWrapMode) =>
        new(times, preWrapMode, postWrapMode, (from, to) =>
            BlobCurveSegment2.Bezier2(vertices[from], cvs[from].Out, cvs[to].In, vertices[to]));

    public static void InputCurveCheck(KeyframeCurve? curveX, KeyframeCurve? curveY) =>
        InputCurves.Check(curveX, curveY);
}
