namespace Data.Blobs;

/// <summary>The blob to which a part belongs.</summary>
public struct BlobReference(Entity entity) : IComponent
{
    public Entity Value = entity;
}
