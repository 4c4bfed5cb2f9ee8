/*
 * Adds up direction times speed times delta to each position: a speed of 4 over 0.5 seconds gives
 * 2 lengths of the up vector.
 */
using Data.Transformation;
using HybridUtility.Data;
using SystemGroups;
using Tweening.Data.Timing;

namespace Transformation;

/// <summary>Moves entities straight along their up direction, noting the position they leave.</summary>
[InGroup<MovementSystemGroup>]
public sealed class MoveUpSystem : EntitySystem
{
    public static void MoveUp(
        ref Position pos, in MoveSpeed moveSpeed, in UpDirection upDirection, in TimeComponent timeData) =>
        pos.Value += upDirection.Value * (moveSpeed.Value * timeData.DeltaTime);

    protected override void OnUpdate()
    {
        foreach (var entity in World.Query<MoveSpeed, UpDirection, Position, TimeComponent>())
        {
            ref var position = ref World.Get<Position>(entity);
            // The old position must be saved before MoveUp, which changes the same value through
            // the ref. TravelOverDistanceSystem later measures the step as the distance between
            // the two.
            if (World.Has<PrevPosData>(entity))
                World.Get<PrevPosData>(entity).Value = position.Value;

            MoveUp(
                ref position,
                World.Get<MoveSpeed>(entity),
                World.Get<UpDirection>(entity),
                World.Get<TimeComponent>(entity));
        }
    }
}
