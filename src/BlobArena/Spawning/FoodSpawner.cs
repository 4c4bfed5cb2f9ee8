using Data;
using Data.Contracts;
using Data.Gameplay;
using Data.Levels;
using EditorExtensions.Attributes;
using Foods;
using MaskUtil;

namespace Spawning;

/// <summary>
/// Fills the level with food, tops it up in small clusters, and serves everyone's requests for pieces.
/// </summary>
public sealed class FoodSpawner : ContinuousSpawnerBase<Food>
{
    private const float LerpDurationSpread = 0.04f;

    /// <summary>How far from a wall a piece appears that was asked for beyond it.</summary>
    private const float WallClearance = 0.5f;

    [Serialized, RequireInput] private SpriteList _spriteList = null!;
    [Serialized] private int _spawnBatchMin = 3;

    /// <summary>Never drawn itself, unless it equals the minimum.</summary>
    [Serialized] private int _spawnBatchMax = 5;

    /// <summary>The radius of a cluster. Keep it within the distance that must be free around a spawn point.</summary>
    [Serialized] private float _distributionDistance = 0.5f;

    private LevelData? _level;
    private float _nextSpawnDelay;

    public int CurrentSpawnCount => SpawnedEntities.Count;

    protected override LayerSet TestMask => Masks.FoodSpawnTestMask;

    protected override Subject<Rect> BoundsAdded => Hub.FoodBoundsAdded;

    protected override void OnCreated()
    {
        base.OnCreated();
        Hub.FoodRemoved.Subscribe(OnFoodRemoved).Until(Lifetime);
        Hub.SpawnFoodRequest.Subscribe(OnFoodSpawnRequest).Until(Lifetime);
    }

    protected override void OnLevelGeneration(LevelData data)
    {
        _level = data;

        // Requests may take the count beyond the maximum.
        SpawnedEntities.EnsureCapacity(2 * data.FoodMaxCount);
    }

    protected override void BeforeSpawn()
    {
        for (var i = 0; i < _level?.FoodInitialCount; i++)
            Spawn(_level);
    }

    protected override void DoSpawningLogic(float deltaTime)
    {
        if (_level is null || CurrentSpawnCount >= _level.FoodMaxCount)
            return;

        _nextSpawnDelay -= deltaTime;
        if (_nextSpawnDelay <= 0)
            Spawn(_level);
    }

    protected override void Place(Food element, Vector2 point)
    {
        element.Place(point);
        element.PickRandomSprite(_spriteList);
    }

    private void Spawn(LevelData level)
    {
        _nextSpawnDelay = level.FoodSpawnDelay;
        var count = Rng.Range(_spawnBatchMin, _spawnBatchMax);
        if (CurrentSpawnCount + count > level.FoodMaxCount || !FindSpawnPoint(out var point))
            return;

        for (var i = 0; i < count; i++)
            SpawnAt(Rng.Pick(level.FoodPrefabs), point + Rng.InDisc() * _distributionDistance);
    }

    private void OnFoodRemoved(IFood removed)
    {
        // The clean-up stops the match before it walks the set.
        if (MatchInProgress && removed is Food food)
            SpawnedEntities.Remove(food);
    }

    private void OnFoodSpawnRequest(FoodSpawnData request)
    {
        if (_level is null)
            return;

        // A request comes from the edge of a blob, which may be pressed into a wall.
        var position = Plan?.Confine(request.Position, WallClearance) ?? request.Position;
        Transform? followed = null;
        if (request.UpdateLerpTarget)
            World.Current.TryGetObject(request.LerpTarget, out followed);

        for (var i = 0; i < request.FoodCount; i++)
            Launch(SpawnAt(Rng.Pick(_level.FoodPrefabs), position), request, followed);
    }

    private static void Launch(Food food, in FoodSpawnData request, Transform? followed)
    {
        if (request.IgnoreScaleAnim)
            food.SkipScaleUp();

        food.SetIgnoreConsumptionTime(request.IgnoreConsumptionTime);
        if (request.MoveTowardsFood)
        {
            food.ExtraVelocity = request.ExtraVelocity;
            food.MoveInDirection(Rng.Direction());
        }
        else if (request.LerpFood)
        {
            var spread = request.RandomizeLerpDuration ? Rng.Range(-LerpDurationSpread, LerpDurationSpread) : 0;
            food.LerpTowards(request.LerpDestination + Rng.InDisc(), MathF.Max(request.LerpDuration + spread, 0));
            if (followed is not null)
                food.SetLerpTargetTrm(followed);
        }

        if (request.DissolveFood)
            food.StartDissolveAnimation();
    }
}
