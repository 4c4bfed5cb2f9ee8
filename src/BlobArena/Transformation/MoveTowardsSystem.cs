/*
 * Takes every mover in two passes, those with a clock of their own and then those that refer to
 * another entity's, and both passes hand the mover and its clock's owner to one local function.
 */
using Data.Transformation;
using HybridUtility.Data;
using SystemGroups;
using Tweening.Data.Timing;
using UtilityGame;

namespace Transformation;

/// <summary>Moves local positions towards their destinations, on the entity's own clock or a referenced one.</summary>
[InGroup<MovementSystemGroup>]
public sealed class MoveTowardsSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        var movers = World.Query<MoveTowardsLocalPos, MoveSpeed, LocalPosition>();
        var destinations = World.Store<MoveTowardsLocalPos>();
        var positions = World.Store<LocalPosition>();
        var speeds = World.Store<MoveSpeed>();
        var clocks = World.Store<TimeComponent>();
        var clockReferences = World.Store<TimeReference>();

        foreach (var entity in movers.With<TimeComponent>())
            Step(entity, entity);
        foreach (var entity in movers.With<TimeReference>())
            Step(entity, clockReferences[entity].Value);

        // A mover whose clock owner has no TimeComponent stays where it is. The step is speed
        // times the clock's delta, so a speed of 3 over 0.5 seconds allows 1.5 units.
        void Step(Entity entity, Entity clockOwner)
        {
            ref var position = ref positions[entity].Value;
            var destination = destinations[entity].DestPos;
            if (position != destination && clocks.TryGet(clockOwner, out var clock))
                position = mathx.MoveTowards(position, destination, speeds[entity].Value * clock.DeltaTime);
        }
    }
}
