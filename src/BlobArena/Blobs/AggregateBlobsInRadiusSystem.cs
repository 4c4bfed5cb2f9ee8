/*
 * Runs a circle test between blobs and detectors and writes the results to each detector's BlobHit
 * buffer. OnUpdate first copies the blobs into a list, then CollectHits compares that list with
 * one detector at a time. Its answer decides whether the detector carries the HasBlobHits tag.
 */
using Data.Blobs;
using Data.Damage;
using Data.States;
using Data.Volume;
using HybridUtility.Data;
using SystemGroups;
using Tweening.Data.Generic;

namespace Blobs;

/// <summary>Refills each detector's hits with the blobs in its reach, other than its owner and the invincible.</summary>
[InGroup<AggregationSystemGroup>]
public sealed class AggregateBlobsInRadiusSystem : EntitySystem
{
    /// <summary>
    /// A snapshot reused between updates, so the blobs are queried once rather than once for each
    /// detector.
    /// </summary>
    private readonly List<(Entity Entity, Vector2 Position, float Radius)> _blobs = [];

    /// <param name="hitPos">The point of the blob's rim that faces the detector.</param>
    public static bool TestIfBlobIsInRadius(
        Vector2 blobPos, float blobRadius, Vector2 detectorPos, float radius, out Vector2 hitPos)
    {
        // Points from the detector to the blob, so the rim point lies back along it. A blob at
        // (10, 0) with radius 3 and a detector at the origin with radius 8 give 100 <= 121 and a
        // hit at (7, 0). Touching counts, and with equal centres the hit is the blob's centre.
        var offset = blobPos - detectorPos;
        var reach = blobRadius + radius;
        var isInside = offset.LengthSquared() <= reach * reach;
        hitPos = isInside ? blobPos - offset.NormalisedOrZero() * blobRadius : Vector2.Zero;
        return isInside;
    }

    protected override void OnUpdate()
    {
        _blobs.Clear();
        foreach (var blob in World.Query<BlobData, Position, Radius>().Without<Invincible>())
            _blobs.Add((blob, World.Get<Position>(blob).Value, World.Get<Radius>(blob).Value));

        if (_blobs.Count == 0)
            return;

        foreach (var detector in World.Query<AggregateBlobsInRadius, ExcludeSelf, TestRadius, Position, Ownership, BlobHit>())
        {
            if (CollectHits(detector))
                World.EndSimulation.Add<HasBlobHits>(detector);
            else
                World.EndSimulation.Remove<HasBlobHits>(detector);
        }
    }

    private bool CollectHits(Entity detector)
    {
        var hits = World.GetBuffer<BlobHit>(detector);
        var centre = World.Get<Position>(detector).Value;
        var reach = World.Get<TestRadius>(detector).CombinedRadius;
        var owner = World.Get<Ownership>(detector).Value;

        hits.Clear();
        foreach (var (blob, position, radius) in _blobs)
        {
            if (blob != owner && TestIfBlobIsInRadius(position, radius, centre, reach, out var hitPos))
                hits.Add(new BlobHit { Blob = blob, BlobPos = position, HitPos = hitPos });
        }

        return hits.Count > 0;
    }
}
