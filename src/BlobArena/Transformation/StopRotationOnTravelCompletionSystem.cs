using Data.Movement;
using Data.Rotation;
using Data.Transformation;
using HybridUtility.Data;

namespace Transformation;

/// <summary>Ends the spin of an entity, and of the one that it spins, once its journey is complete.</summary>
public sealed class StopRotationOnTravelCompletionSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        var arrived = World.Query<RotateWhileTravelling, TravelComplete>();
        foreach (var entity in arrived.With<RotationSpeed>())
            StopSpin(entity, spinner: entity);
        foreach (var entity in arrived.With<RotationTargetReference>())
            StopSpin(entity, spinner: World.Get<RotationTargetReference>(entity).Value);
    }

    private void StopSpin(Entity traveller, Entity spinner)
    {
        World.EndSimulation.Remove<RotateWhileTravelling>(traveller);
        World.EndSimulation.Remove<RotationSpeed>(spinner);
        World.EndSimulation.Remove<SyncRotationToTransform>(spinner);
    }
}
