/*
 * Keeps the settings of one thrown lasso as components on its entity. SetupEntity sizes the hit
 * radius and the visible loop from one field, and the setters then add what depends on the
 * thrower. The end comes through OnComplete and Decommission, which lets go of the trail first.
 */
using Data.Food;
using Data.StatusEffects;
using Data.Tags;
using EntitiesExt;
using FX;
using Tweening.Data.Generic;

namespace Abilities.Lassos;

/// <summary>One lasso in flight. It shrinks away once it has caught a blob or covered its distance.</summary>
public sealed class Lasso : Projectile
{
    [Serialized] private float _hitTestRadius = 3;

    /// <summary>A loop of diameter 1, which is scaled to what the lasso hits.</summary>
    [Serialized, RequireInput] private Transform _loop = null!;

    private ParticleObject? _trailVFX;

    public override void SetupEntity(Entity entity, CommandBuffer ecb)
    {
        base.SetupEntity(entity, ecb);
        EntityContainer.Add(this);
        EntityContainer.Set(new Radius(_hitTestRadius));
        // The scale is the diameter: a radius of 3 gives 6, so the loop shows just what the radius
        // covers.
        _loop.LocalScale = new Vector3(2 * _hitTestRadius);
    }

    public void SetSlowdownValues(float slowdownDuration, float ownerScore, float minDuration)
    {
        EntityContainer.Set(new ApplySlow
        {
            ApplyOnlyToFirst = true,
            UseSpriteFX = true,
            SlowdownMultiplier = 0,
            SlowdownDuration = slowdownDuration,
        });
        EntityContainer.Set(new ApplySlowScoreMod
        {
            Score = ownerScore,
            MinDurationThreshold = minDuration,
            MaxDurationThreshold = slowdownDuration,
        });
    }

    public void SetFoodPullPower(float pullSpeed) =>
        EntityContainer.Set(new SpeedFoodPullData { Speed = pullSpeed, ExcludeLerpingFood = true });

    public void SetAsPlayerLasso() => EntityContainer.Add<PlayerOwner>();

    public void AttachVFX(ParticleObject lassoTrailVFX)
    {
        _trailVFX = lassoTrailVFX;
        lassoTrailVFX.AttachTo(_loop);
    }

    public void OnComplete() => Decommission();

    public override void Decommission()
    {
        // The trail leaves the loop before the lasso is given back, so that it can end later by
        // itself. Clearing the field makes a repeated call skip it.
        _trailVFX?.Detach();
        _trailVFX?.DelayedDecommission();
        _trailVFX = null;
        base.Decommission();
    }
}
