namespace Data.Blobs;

/// <summary>A blob that a detector overlaps in this frame.</summary>
public struct BlobHit : IBufferElement
{
    public Entity Blob;

    public Vector2 BlobPos;

    /// <summary>The point of the blob's rim that faces the detector.</summary>
    public Vector2 HitPos;
}
