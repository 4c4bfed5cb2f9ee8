namespace EntitiesExt.BlobCurves;

/// <summary>What a baked curve does beyond its first or last key.</summary>
public enum WrapMode : short
{
    Clamp,
    Loop,
    PingPong,
}
