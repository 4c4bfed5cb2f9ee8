using Data.Food;

namespace Foods;

/// <summary>Carries each pull request out once: the food in its reach glides into a heap around its point.</summary>
public sealed class ProcessPullFoodRequestsSystem : FoodPullSystem
{
    protected override void OnUpdate()
    {
        var requests = World.Query<SinglePullFoodRequest>();
        foreach (var entity in requests)
        {
            var request = World.Get<SinglePullFoodRequest>(entity);
            var pull = request.durationFoodPullViaDurationData;
            foreach (var food in FindEdibleFood(request.PullTo, pull.Radius, excludeLerping: false))
                food.LerpTowards(request.PullTo + pull.Distribution * Rng.InDisc(), pull.Duration);
        }

        World.BeginSimulation.Destroy(requests);
    }
}
