using EntitiesExt;
using EntitiesExt.SystemGroups;
using HybridUtility.Data;
using Tweening.Data;
using Tweening.Data.Generic;
using Visuals;

namespace Tweening;

/// <summary>Clears away finished scale moves, and returns the blob parts that shrank to nothing to their pools.</summary>
[InGroup<AfterSimulationGroup>]
public sealed class DecommissionIfScaleZeroSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        var finished = World.Query<ScaleTowards, ScaleComplete>();
        foreach (var entity in finished.With<LocalScale>().With<BlobPart>())
        {
            if (World.Get<LocalScale>(entity).Value == Vector3.Zero)
                World.GetObject<BlobPart>(entity).Decommission();
        }

        World.AfterSimulation.Remove<ScaleTowards>(finished);
        World.AfterSimulation.Remove<ScaleComplete>(finished);
    }
}
