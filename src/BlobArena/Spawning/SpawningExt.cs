using MaskUtil;

namespace Spawning;

/// <summary>Placement for things that a blob sends out from its edge.</summary>
public static class SpawningExt
{
    private const float WallGap = 0.1f;

    /// <summary>
    /// Moves the position to just short of the wall, if there is one within reach of the blob's centre.
    /// </summary>
    public static void AdjustPositionRelativeLevel(
        ref Vector2 desiredPos, Vector2 blobCenter, Vector2 moveDir, float radius)
    {
        if (PhysicsWorld.Current.CastRay(blobCenter, moveDir, radius, Masks.LevelMask, out var hit))
            desiredPos = blobCenter + (hit.Point - blobCenter).NormalisedOrZero() * (hit.Distance - WallGap);
    }
}
