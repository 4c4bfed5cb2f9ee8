namespace EntitiesExt.BlobCurves;

/// <summary>
/// An entity's place on a <see cref="BlobCurve"/>. Evaluate it by reference, so that its cache lasts.
/// </summary>
public struct BlobCurveSampler(BlobCurve curve) : IComponent
{
    public BlobCurve Curve = curve;
    public BlobCurveCache Cache = BlobCurveCache.Empty;
}
