/*
 * Runs a countdown that asks the hub for a batch of food whenever it reaches zero. The area
 * trigger's entries and exits keep a set of the pieces present, and the update compares its size
 * with the limit before touching the countdown. The spawning itself happens elsewhere, so a
 * requested piece counts only once the trigger reports it.
 */
using Data;
using Data.Gameplay;
using EditorExtensions.Attributes;
using Referencing;
using SignalsFramework;
using Triggers;
using UpdateSys;
using static System.FormattableString;

namespace Foods;

/// <summary>Throws out food every so often, for as long as the area around it is not full.</summary>
public sealed class FoodGenerator : SceneComponent, IUpdatable, IValidatable
{
    [Serialized] private int _foodLimit = 50;
    [Serialized] private int _foodCountMin = 1;

    /// <summary>Never drawn itself, unless it equals the minimum.</summary>
    [Serialized] private int _foodCountMax = 1;

    [Serialized] private float _ignoreConsumption = 0.1f;
    [Serialized] private float _delayMin = 1;
    [Serialized] private float _delayMax = 5;
    [Serialized, RequireInput] private Transform _spawnAt = null!;
    [Serialized, RequireInput] private DetectionTrigger2D _areaTrigger = null!;

    private readonly HashSet<Food> _foodInArea = [];
    /// <summary>
    /// Starts at zero, so the first update with room in the area spawns at once.
    /// </summary>
    private float _spawnDelay;

    public float RollDelay() => Rng.Range(_delayMin, _delayMax);

    public void RegisterFood(Collider collider)
    {
        if (collider.TryGetPhysRef(out Food? food))
            _foodInArea.Add(food);
    }

    public void UnRegisterFood(Collider collider)
    {
        if (collider.TryGetPhysRef(out Food? food))
            _foodInArea.Remove(food);
    }

    public void OnSystemUpdate(float deltaTime) => DoGenerationLogic(deltaTime);

    public void DoGenerationLogic(float deltaTime)
    {
        // A full area freezes the countdown instead of resetting it: with 2 seconds left, 2
        // seconds remain once a piece goes.
        if (_foodInArea.Count >= _foodLimit)
            return;

        _spawnDelay -= deltaTime;
        if (_spawnDelay > 0)
            return;

        DoSpawn();
        // Overwrites whatever the countdown ran below zero, so a long frame yields one batch and
        // no catching up.
        _spawnDelay = RollDelay();
    }

    public void DoSpawn() => Hub.SpawnFoodRequest.Fire(new FoodSpawnData
    {
        Position = _spawnAt.Position2D,
        IgnoreConsumptionTime = _ignoreConsumption,
        ExtraVelocity = 1,
        MoveTowardsFood = true,
        FoodCount = Rng.Range(_foodCountMin, _foodCountMax),
    });

    IEnumerable<string> IValidatable.FindFaults()
    {
        // With a maximum of 40 and a limit of 50 the count could stall at 40 and spawning would
        // not stop. A missing trigger compares as null, which is false, and reports nothing here.
        if (_areaTrigger?.MaximumCollidersDetected < _foodLimit)
            yield return Invariant($"the trigger of {Name} cannot count up to its limit of {_foodLimit}");
    }

    protected override void OnCreated()
    {
        _foodInArea.EnsureCapacity(2 * _areaTrigger.MaximumCollidersDetected);
        _areaTrigger.OnEntry2D.Subscribe(RegisterFood).Until(Lifetime);
        _areaTrigger.OnExit2D.Subscribe(UnRegisterFood).Until(Lifetime);
    }

    protected override void OnEnabled() => this.StartUpdate();

    // Its trigger forgets what it held when the two are disabled together, so no exits will come for that food.
    protected override void OnDisabled()
    {
        this.StopUpdate();
        _foodInArea.Clear();
    }
}
