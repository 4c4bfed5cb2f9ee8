using Data;
using SignalsFramework;

namespace LevelBounds;

/// <summary>An area in which blobs enter the match.</summary>
public sealed class BlobBounds : SpawnBounds
{
    protected override void AfterInitialization(Rect bounds) => Hub.BlobSpawnBoundsAdded.Fire(bounds);
}
