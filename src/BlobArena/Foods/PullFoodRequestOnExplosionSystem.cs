using Abilities.AbilityBehaviours.Data;
using Data.Food;
using HybridUtility.Data;

namespace Foods;

/// <summary>Asks for one pull of food towards each entity that pulls as it explodes.</summary>
public sealed class PullFoodRequestOnExplosionSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var entity in World.Query<PullFoodOnExplosion, DurationFoodPullData, Position, Exploded>())
        {
            World.EndSimulation.Add(World.EndSimulation.Create(), new SinglePullFoodRequest
            {
                durationFoodPullViaDurationData = World.Get<DurationFoodPullData>(entity),
                PullTo = World.Get<Position>(entity).Value,
            });
        }
    }
}
