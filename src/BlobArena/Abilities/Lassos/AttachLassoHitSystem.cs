/*
 * Reads the first entry in each lasso's hit buffer and queues a LassoHit tag for that blob; an
 * empty buffer queues nothing.
 */
using Data.Abilities.Cowboy;
using Data.Blobs;
using SystemGroups;

namespace Abilities.Lassos;

/// <summary>Tags the blob that each lasso caught in this frame.</summary>
[RunsAfter<AggregationSystemGroup>]
public sealed class AttachLassoHitSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var lasso in World.Query<LassoTag, AggregateBlobsInRadius, BlobHit>())
        {
            if (World.GetBuffer<BlobHit>(lasso) is [var first, ..])
                World.EndSimulation.Add<LassoHit>(first.Blob);
        }
    }
}
