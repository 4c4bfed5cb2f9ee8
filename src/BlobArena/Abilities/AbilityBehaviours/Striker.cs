using Blobs;
using Cleaning;
using Data;
using Data.Gameplay;
using EntitiesExt;
using Pooling;
using SignalsFramework;

namespace Abilities.AbilityBehaviours;

/// <summary>
/// The base of what a blob sends out to knock likes out of others by touch. None outlasts the level it was sent out in.
/// </summary>
public abstract class Striker : PooledComponent, ICleanup
{
    /// <summary>The factor on a piece's speed for each unit of the hit blob's mass.</summary>
    [Serialized] private float _massToFoodVelocity = 0.1f;

    [Serialized] private float _ignoreConsumptionTime = 1;

    /// <summary>Pieces for each like lost.</summary>
    [Serialized] private float _spawnedFoodMultiplier = 0.4f;

    /// <summary>The owner.</summary>
    public Blob Blob { get; protected set; } = null!;

    /// <summary>The request for the sound of a hit.</summary>
    protected abstract Subject<Unit> HitSound { get; }

    protected override void OnCreated() => EntitiesBridge.FetchSystem<CleanupSystem>().Add(this);

    /// <summary>Takes a share of a blob's likes, and throws some of them out as food from a point.</summary>
    protected void KnockOutLikes(Blob victim, float share, Vector2 from)
    {
        var mass = victim.Mass;
        var loss = MathF.Ceiling(victim.ScoreValue * share);
        victim.LooseScore(loss, SceneObject);

        var pieces = (int)MathF.Ceiling(loss * _spawnedFoodMultiplier);
        if (pieces < 1)
            return;

        Hub.SpawnFoodRequest.Fire(new FoodSpawnData
        {
            Position = from,
            IgnoreConsumptionTime = _ignoreConsumptionTime * victim.ExtraTimeFlyAwayMultiplier,
            ExtraVelocity = mass * _massToFoodVelocity,
            MoveTowardsFood = true,
            FoodCount = pieces,
        });
    }

    /// <summary>Fights between opponents are silent.</summary>
    protected void PlaySFXIfShould(Blob hitBlob)
    {
        if (Blob.IsControlledByPlayer || hitBlob.IsControlledByPlayer)
            HitSound.Fire();
    }
}
