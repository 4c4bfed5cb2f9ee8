/*
 * Recomputes the combined radius on every update, ahead of the aggregation group, so a changed
 * radius carries through.
 */
using Data.Volume;
using SystemGroups;
using Tweening.Data.Generic;

namespace Generic;

/// <summary>Keeps each detector's reach at its radius plus its margin.</summary>
[RunsBefore<AggregationSystemGroup>]
public sealed class CombineTestRadiusSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var entity in World.Query<TestRadius, Radius>())
        {
            // Taken by reference, so the sum lands in the stored component.
            ref var test = ref World.Get<TestRadius>(entity);
            test.CombinedRadius = test.InitialExtraRadius + World.Get<Radius>(entity).Value;
        }
    }
}
