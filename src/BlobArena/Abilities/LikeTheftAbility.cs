/*
 * Runs the theft through components on the blob's own entity, and takes them off again at the end.
 * OnUse has SetupEntity fill them with curve values for the current level, then starts the effect.
 * OnDurationComplete and ResetStats both lead to CleanupEntity, so a new component that should end
 * with the theft has to be removed there too.
 */
using Blobs;
using Data.Blobs;
using Data.Damage;
using Data.Food;
using Data.Gameplay;
using Data.Volume;
using EntitiesExt;
using FX;
using Pooling;
using Tweening.Data.Generic;

namespace Abilities;

/// <summary>Turns the blob into a transfer area for a while: it drains the blobs near it and draws food in.</summary>
public sealed class LikeTheftAbility : AbilityBase
{
    /// <summary>The reach beyond the thief's rim.</summary>
    [Serialized, RequireInput, Embed] private Curve _abilityRange = null!;

    [Serialized, RequireInput, Embed] private Curve _foodPullSpeed = null!;

    /// <summary>Seconds that a stolen like takes to reach the thief, in which nobody can eat it.</summary>
    [Serialized, RequireInput, Embed] private Curve _damageFoodPullDuration = null!;

    /// <summary>
    /// Becomes TickEach, so a lower value drains faster.
    /// </summary>
    [Serialized, RequireInput, Embed] private Curve _damageEachXSeconds = null!;

    /// <summary>Likes taken from each blob at each theft.</summary>
    [Serialized, RequireInput, Embed] private Curve _damageAmount = null!;

    [Serialized, RequireInput] private Template _vfxPrefab = null!;

    public override void ResetStats(Blob blob) => CleanupEntity(blob.EntityContainer);

    public override bool OnUse(Blob blob, float currentTime, ref AbilityData data)
    {
        base.OnUse(blob, currentTime, ref data);
        SetupEntity(blob.EntityContainer, data.FlooredLevel);
        AddVFX(blob);
        return true;
    }

    public override void OnDurationComplete(Blob blob) => CleanupEntity(blob.EntityContainer);

    private static void CleanupEntity(EntityContainer container)
    {
        // HasBlobHits is not added by SetupEntity, but goes here together with the aggregation.
        container.Remove<SpeedFoodPullData, TransferAreaData, TestRadius>();
        container.Remove<ExcludeSelf, AggregateBlobsInRadius, HasBlobHits>();
    }

    private void SetupEntity(EntityContainer container, int level)
    {
        var range = _abilityRange.Evaluate(level);
        // Used both as the glide time and as the time in which the food cannot be eaten, so that
        // the two are tuned as one.
        var glideDuration = _damageFoodPullDuration.Evaluate(level);
        // Stolen likes are spawned with LerpFood, so leaving gliding food out keeps this pull from
        // also moving them.
        container.AddSet(new SpeedFoodPullData { Speed = _foodPullSpeed.Evaluate(level), ExcludeLerpingFood = true });
        container.Add<ExcludeSelf, AggregateBlobsInRadius>();
        container.AddBuffer<BlobHit>();
        // Both values are the bare range; the blob's own radius is not added here.
        container.AddSet(new TestRadius(range) { CombinedRadius = range });
        container.AddSet(new TransferAreaData
        {
            DamageAmount = _damageAmount.Evaluate(level),
            TickEach = _damageEachXSeconds.Evaluate(level),
            FoodSpawnSettings = new FoodSpawnData
            {
                IgnoreConsumptionTime = glideDuration,
                LerpFood = true,
                UpdateLerpTarget = true,
                LerpDuration = glideDuration,
                RandomizeLerpDuration = true,
            },
        });
    }

    private void AddVFX(Blob blob)
    {
        var effect = _vfxPrefab.AutoPool<LikeTheftFX>();
        effect.Init(blob);
        effect.SetTarget(blob.Transform);
    }
}
