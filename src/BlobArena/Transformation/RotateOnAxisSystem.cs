/*
 * Turns each rotation by speed times the clock's delta, so 2 radians per second over 0.5 seconds
 * adds 1 radian.
 */
using Data.Rotation;
using HybridUtility.Data;
using Tweening.Data.Timing;

namespace Transformation;

/// <summary>Spins entities about an axis of their own frame.</summary>
public sealed class RotateOnAxisSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var entity in World.Query<RotateOn, RotationSpeed, Rotation, TimeComponent>())
        {
            var angle = World.Get<RotationSpeed>(entity).Value * World.Get<TimeComponent>(entity).DeltaTime;
            var turn = Quaternion.CreateFromAxisAngle(World.Get<RotateOn>(entity).Axis, angle);
            // The turn multiplies from the right, which makes the axis one of the entity's own
            // frame.
            World.Get<Rotation>(entity).Value *= turn;
        }
    }
}
