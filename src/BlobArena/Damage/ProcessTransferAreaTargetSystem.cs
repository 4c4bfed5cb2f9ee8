using Data.Blobs;
using Data.Damage;
using SystemGroups;

namespace Damage;

/// <summary>Marks who takes part in a transfer in this frame: the areas, and the blobs that they hold.</summary>
[RunsAfter<AggregationSystemGroup>]
public sealed class ProcessTransferAreaTargetSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        var commands = World.EndSimulation;
        commands.Remove<TransferTargetData>(World.Query<TransferTargetData>());
        foreach (var area in World.Query<TransferAreaData>())
            commands.Add<TransferTargetData>(area);

        foreach (var area in World.Query<TransferAreaData, BlobHit, HasBlobHits>())
        {
            foreach (var hit in World.GetBuffer<BlobHit>(area))
                commands.Add<TransferTargetData>(hit.Blob);
        }
    }
}
