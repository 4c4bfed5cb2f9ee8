using Data.Movement;
using Data.Transformation;
using EntitiesExt;
using HybridUtility.Data;

namespace Movement;

/// <summary>Counts each step off a journey, and stops the entity at the end of the frame that uses it up.</summary>
public sealed class TravelOverDistanceSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        var travellers = World.Query<TravelOverDistance, PrevPosData, Position, MoveSpeed>().Without<TravelComplete>();
        foreach (var entity in travellers)
        {
            ref var distanceLeft = ref World.Get<TravelOverDistance>(entity).DistanceLeft;
            distanceLeft -= Vector2.Distance(World.Get<Position>(entity).Value, World.Get<PrevPosData>(entity).Value);
            if (distanceLeft <= 0)
            {
                World.AfterSimulation.Add<TravelComplete>(entity);
                World.AfterSimulation.Remove<TravelOverDistance>(entity);
                World.AfterSimulation.Remove<MoveSpeed>(entity);
            }
        }
    }
}
