namespace EntitiesExt.BlobCurves;

/// <summary>The segment that an evaluation last landed in, from which the next one starts looking.</summary>
public struct BlobCurveCache
{
    public static readonly BlobCurveCache Empty = new() { NeighborhoodTimes = Vector2.NaN, Index = int.MinValue };

    /// <summary>The segment's start and end time.</summary>
    public Vector2 NeighborhoodTimes;

    public int Index;
}
