namespace EntitiesExt.BlobCurves;

/// <summary>A baked curve of one value.</summary>
public sealed class BlobCurve : BakedCurve<float, BlobCurveSegment>
{
    private BlobCurve(KeyframeCurve curve)
        : base(curve, (from, to) => new BlobCurveSegment(curve.Keys[from], curve.Keys[to]))
    {
    }

    /// <summary>Bakes a curve that passes <see cref="InputCurveCheck"/>.</summary>
    public static BlobCurve Create(KeyframeCurve curve) => new(curve);

    public static void InputCurveCheck(KeyframeCurve? curve) => InputCurves.Check(curve);
}
