using Data.Blobs;
using HybridUtility.Data;
using Tweening.Data.Generic;

namespace Blobs;

/// <summary>Knows which blobs are in play, and which are near a point.</summary>
public sealed class BlobSystem : EntitySystem
{
    /// <summary>The blobs that are commissioned and not yet eaten.</summary>
    public static HashSet<Blob> Blobs { get; } = [];

    public static void AddBlob(Blob blob) => Blobs.Add(blob);

    public static void RemoveBlob(Blob blob) => Blobs.Remove(blob);

    /// <summary>Refills the buffer with every blob that touches the circle, dying and invincible ones included.</summary>
    public void FindBlobsInRadius(Vector2 pos, float testRadius, List<Blob> buffer)
    {
        buffer.Clear();
        var (positions, radii) = (World.Store<Position>(), World.Store<Radius>());
        foreach (var entity in World.Query<BlobData, Position, Radius>())
        {
            var reach = radii[entity].Value + testRadius;
            if (Vector2.DistanceSquared(positions[entity].Value, pos) <= reach * reach)
                buffer.Add(World.GetObject<Blob>(entity));
        }
    }

    protected override void OnUpdate() { }

    [OnStartup(StartupPhase.Reset)]
    private static void Reset() => Blobs.Clear();
}
