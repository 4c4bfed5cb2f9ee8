namespace EntitiesExt.BlobCurves;

/// <summary>
/// An entity's place on a <see cref="BlobCurve3"/>. Evaluate it by reference, so that its cache lasts.
/// </summary>
public struct BlobCurveSampler3(BlobCurve3 curve) : IComponent
{
    public BlobCurve3 Curve = curve;
    public BlobCurveCache Cache = BlobCurveCache.Empty;
}
