namespace EntitiesExt.BlobCurves;

/// <summary>
/// An entity's place on a <see cref="BlobCurve2"/>. Evaluate it by reference, so that its cache lasts.
/// </summary>
public struct BlobCurveSampler2(BlobCurve2 curve) : IComponent
{
    public BlobCurve2 Curve = curve;
    public BlobCurveCache Cache = BlobCurveCache.Empty;
}
