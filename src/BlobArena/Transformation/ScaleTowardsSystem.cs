/*
 * Steps each scale by at most speed times delta until it equals its target, then adds
 * ScaleComplete, which takes the entity out of this query.
 */
using HybridUtility.Data;
using Tweening.Data;
using Tweening.Data.Generic;
using Tweening.Data.Timing;
using UtilityGame;

namespace Transformation;

/// <summary>Moves local scales towards their targets on a referenced clock, and marks those that arrive.</summary>
public sealed class ScaleTowardsSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        var scaling = World.Query<ScaleTowards, ScaleSpeed, TimeReference, LocalScale>().Without<ScaleComplete>();
        foreach (var entity in scaling)
        {
            // Without a clock on the referenced entity, the scale waits unchanged.
            if (!World.TryGet(World.Get<TimeReference>(entity).Value, out TimeComponent clock))
                continue;

            ref var scale = ref World.Get<LocalScale>(entity).Value;
            var target = World.Get<ScaleTowards>(entity).Value;
            scale = mathx.MoveTowards(scale, target, World.Get<ScaleSpeed>(entity).Value * clock.DeltaTime);
            // DecommissionIfScaleZeroSystem acts on this mark and then removes it along with
            // ScaleTowards.
            if (scale == target)
                World.EndSimulation.Add<ScaleComplete>(entity);
        }
    }
}
