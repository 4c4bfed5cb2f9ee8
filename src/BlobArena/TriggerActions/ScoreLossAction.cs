using Blobs;
using Data;
using Data.Gameplay;
using EditorExtensions.Attributes;
using Referencing;
using SignalsFramework;
using Triggers;

namespace TriggerActions;

/// <summary>
/// The base of the trigger actions that take likes from blobs and throw them back into the level as food.
/// </summary>
public abstract class ScoreLossAction : SceneComponent
{
    /// <summary>The share of a blob's likes that one hit takes, from 0 to 1.</summary>
    [Serialized] private float _lossPercentage = 0.1f;

    [Serialized] private bool _consumeOnZeroScore;
    [Serialized] private bool _dissolveFood;

    /// <summary>The factor on a piece's speed for each unit of the blob's mass, so that it clears any blob.</summary>
    [Serialized] private float _massToFoodVelocity = 0.25f;

    [Serialized] private float _ignoreConsumptionTime = 0.5f;

    /// <summary>Pieces for each like lost.</summary>
    [Serialized] private float _spawnedFoodMultiplier = 1;

    [field: Serialized]
    protected bool SpawnFood { get; private set; } = true;

    [field: Serialized, RequireInput]
    protected DetectionTrigger2D Trigger { get; private set; } = null!;

    protected override void OnCreated() => Trigger.OnExit2D.Subscribe(OnExit).Until(Lifetime);

    protected virtual void OnBlobExit(Blob blob) => blob.LooseTriggerExited.Fire(SceneObject);

    protected void TakeShare(Blob blob, Collider touched)
    {
        var mass = blob.Mass;
        var loss = MathF.Ceiling(blob.ScoreValue * _lossPercentage);
        blob.LooseScore(loss, SceneObject);

        var pieces = (int)MathF.Ceiling(loss * _spawnedFoodMultiplier);
        if (!SpawnFood || pieces < 1)
            return;

        Hub.SpawnFoodRequest.Fire(new FoodSpawnData
        {
            Position = touched.ClosestPoint(Transform.Position2D),
            IgnoreConsumptionTime = _ignoreConsumptionTime * blob.ExtraTimeFlyAwayMultiplier,
            ExtraVelocity = mass * _massToFoodVelocity,
            DissolveFood = _dissolveFood,
            MoveTowardsFood = true,
            FoodCount = pieces,
        });
    }

    protected void ConsumeIfEmptied(Blob blob)
    {
        if (_consumeOnZeroScore && blob.ScoreValue <= 0)
            blob.Consume(0);
    }

    private void OnExit(Collider collider)
    {
        if (collider.TryGetPhysRef(out Blob? blob))
            OnBlobExit(blob);
    }
}
