/*
 * Each eye waits until its reference clock passes NextAfter, then gets one random direction for
 * its layers and a new random wait. An eye whose reference has no clock is skipped.
 */
using Data.Transformation;
using Data.Visuals;
using Tweening.Data.Generic;
using Tweening.Data.Timing;

namespace Visuals.Eyes;

/// <summary>Every so often, sends each small eye's layers off in a new direction.</summary>
public sealed class EyeAnimationSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var eye in World.Query<NextAfter, EyePartData, TimeReference, TargetReference>())
        {
            ref var nextGlance = ref World.Get<NextAfter>(eye).Value;
            if (!World.TryGet(World.Get<TimeReference>(eye).Value, out TimeComponent clock) || clock.Total <= nextGlance)
                continue;

            ref var part = ref World.Get<EyePartData>(eye);
            // The layers share one angle and differ only in distance, so white and iris look the
            // same way. A draw of 0.25 is a quarter turn, which points along positive Y.
            var (sin, cos) = MathF.SinCos(part.Random.NextFloat() * MathF.Tau);
            foreach (var layer in World.GetBuffer<TargetReference>(eye))
            {
                var distance = World.Get<EyeAnimationData>(layer.Value).MaxDistance;
                World.Get<MoveTowardsLocalPos>(layer.Value).DestPos = new Vector2(cos, sin) * distance;
            }

            nextGlance = clock.Total + part.Random.NextFloat(part.RndDurationMin, part.RndDurationMax);
        }
    }
}
