using Data.Food;
using Data.Volume;
using HybridUtility.Data;

namespace Foods;

/// <summary>
/// Keeps the food around pulling entities flying: at them, renewed a few times a second, or back along their way,
/// renewed every frame.
/// </summary>
public sealed class ProcessSpeedFoodPullSystem : FoodPullSystem
{
    /// <summary>The seconds between two pulls, and so the length of a flight.</summary>
    private const float TickEach = 0.25f;

    private const float TickJitter = 0.03f;

    private float _internalTimer;

    protected override void OnUpdate()
    {
        var pullers = World.Query<SpeedFoodPullData, Position, TestRadius>();
        _internalTimer -= World.FrameTime;
        if (_internalTimer <= 0)
        {
            foreach (var puller in pullers.Without<DownPullDirection>())
                Pull(puller, direction: null);

            _internalTimer = TickEach + Rng.Range(-TickJitter, TickJitter);
        }

        foreach (var puller in pullers.With<DownPullDirection>().With<UpDirection>())
            Pull(puller, -World.Get<UpDirection>(puller).Value);
    }

    private void Pull(Entity puller, Vector2? direction)
    {
        var pull = World.Get<SpeedFoodPullData>(puller);
        var centre = World.Get<Position>(puller).Value;
        var reach = World.Get<TestRadius>(puller).CombinedRadius;
        foreach (var food in FindEdibleFood(centre, reach, pull.ExcludeLerpingFood))
        {
            if (direction is { } along)
                food.MoveInDirection(along, TickEach, pull.Speed);
            else
                food.MoveTowards(centre, TickEach, pull.Speed);

            food.ExtraVelocity = 1;
        }
    }
}
