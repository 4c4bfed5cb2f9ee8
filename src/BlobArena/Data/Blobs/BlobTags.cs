namespace Data.Blobs;

/// <summary>The entity is a blob.</summary>
public struct BlobData : IComponent;

/// <summary>The entity is the damage area of an explosion.</summary>
public struct BlobTag : IComponent;

/// <summary>Asks for the entity's <see cref="BlobHit"/> buffer to be refilled every frame.</summary>
public struct AggregateBlobsInRadius : IComponent;

/// <summary>The entity's <see cref="BlobHit"/> buffer is not empty.</summary>
public struct HasBlobHits : IComponent;
