using Data.Transformation;
using EntitiesExt.SystemGroups;
using HybridUtility.Data;
using MaskUtil;

namespace Transformation;

/// <summary>Looks one step ahead of every moving entity, and mirrors its direction when a wall is there.</summary>
[InGroup<BeforeSimulationGroup>]
public sealed class BounceUpFromLevelCollidersSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var entity in World.Query<MoveSpeed, Position, UpDirection>())
        {
            ref var direction = ref World.Get<UpDirection>(entity).Value;
            var origin = World.Get<Position>(entity).Value;
            var step = World.FrameTime * World.Get<MoveSpeed>(entity).Value;
            if (!PhysicsWorld.Current.CastRay(origin, direction, step, Masks.LevelMask, out var hit))
                continue;

            // One that has got into a wall, at a corner say, must not be turned back on its way out.
            if (Vector2.Dot(direction, hit.Normal) < 0)
                direction = Vector2.Reflect(direction, hit.Normal);
        }
    }
}
