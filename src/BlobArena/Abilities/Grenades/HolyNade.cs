/*
 * Carries a thrown grenade's settings into the entity components that drive its flight, fuse,
 * explosion and danger to opponents. HolyGrenadeAbility takes it from a pool and calls Init and
 * the setters on each throw, which overwrites what the last throw left. Scale and rotation go to
 * two child entities, the rest to the grenade's own. After landing, FuseHolyNadeSystem lights the
 * fuse and FillNadeSpriteSystem shows it burning down; OnExplosion returns the grenade and plays
 * the sound.
 */
using Audio;
using Audio.Events;
using Blobs;
using Data.Abilities.HolyNade;
using Data.Contracts;
using Data.Damage;
using Data.Danger;
using Data.Food;
using Data.Gameplay;
using Data.Rotation;
using Data.Transformation;
using EntitiesExt;
using HybridUtility.Data;
using Visuals;

namespace Abilities.Grenades;

/// <summary>
/// One grenade, from the throw to the explosion. All that time a disc shows the ground that it will hit, and opponents
/// count it as a danger.
/// </summary>
public sealed class HolyNade : Projectile, IDangerSource
{
    [Serialized] private Rgba _playerColor = new(0, 1, 0, 1);
    [Serialized] private Rgba _aiColor = new(1, 0, 0, 1);

    /// <summary>The disc's scale for each unit of the explosion's radius.</summary>
    [Serialized] private float _areaSpriteMultiplier = 0.5f;

    [Serialized, RequireInput] private Transform _damageAreaSpriteTrm = null!;
    [Serialized, RequireInput] private SpriteVisual _areaSpriteRenderer = null!;
    /// <summary>
    /// Scale and rotation live on entities of their own, so the fuse can swell the sprite without
    /// touching the damage disc.
    /// </summary>
    [Serialized, RequireInput] private EntityContainer _scaleTarget = null!;
    [Serialized, RequireInput] private EntityContainer _rotationTarget = null!;
    [Serialized, RequireInput] private FillSprite _fillSprite = null!;

    private AudioEvent? _explosionAE;

    public float DangerRadius { get; private set; }

    /// <summary>
    /// Lets a squared distance be compared without taking a root.
    /// </summary>
    public float SqrDangerRadius => DangerRadius * DangerRadius;

    public Vector2 Position => Transform.Position2D;

    public override void Commission()
    {
        // A reused grenade still shows the fill of its last fuse, and FillNadeSpriteSystem does
        // not write to it until the next one is lit.
        _fillSprite.SetFillAmount(1);
        base.Commission();
    }

    public override void SetupEntity(Entity entity, CommandBuffer ecb)
    {
        base.SetupEntity(entity, ecb);
        // Attaching the objects to the entity lets systems reach them from a query, as
        // FillNadeSpriteSystem does with the FillSprite.
        EntityContainer.Add(Transform, this, _fillSprite);
        // Both containers are initialised before their Entity is read for the references below.
        _rotationTarget.Initialize();
        _scaleTarget.Initialize();
        ecb.Set(entity, new RotationTargetReference(_rotationTarget.Entity));
        ecb.Set(entity, new ScaleTargetReference(_scaleTarget.Entity));
    }

    public void Init(
        Blob blob, HolyNadeData data, Vector2 upDir, float travelDistance, float moveSpeed,
        DurationFoodPullData durationFoodPullData)
    {
        // The fuse data is in place from the throw on, but FuseHolyNadeSystem acts on it only once
        // the grenade has TravelComplete.
        EntityContainer.Set(data);
        EntityContainer.Set(durationFoodPullData);
        SetTravelSpeed(travelDistance, moveSpeed);
        SetMoveDirection(upDir);
        SetOwner(blob.Entity);
        SetupAreaColor(blob.IsControlledByPlayer);
    }

    public void SetDamageValues(
        Entity damageDealer, float damageAreaRadius, float loosePercentage, float damageFoodLerpDuration,
        float slowdownMultiplier, float slowDownDuration)
    {
        // A radius of 4 with a multiplier of 0.5 gives the disc a scale of 2. The disc and the
        // damage below use the same radius, so changing one alone would make the disc mislead.
        _damageAreaSpriteTrm.LocalScale = new Vector3(_areaSpriteMultiplier * damageAreaRadius);
        // One duration fills both IgnoreConsumptionTime and LerpDuration, which keeps the two
        // times equal for the food knocked out.
        EntityContainer.Set(new BlobDamageAreaOnExplosion
        {
            DamageDealer = damageDealer,
            Radius = damageAreaRadius,
            DamageAreaData = new DamageAreaData { DamagePercentage = loosePercentage },
            FoodSpawnData = new FoodSpawnData
            {
                IgnoreConsumptionTime = damageFoodLerpDuration,
                IgnoreScaleAnim = true,
                LerpDuration = damageFoodLerpDuration,
            },
            ApplySlowdown = true,
            SlowdownData = new() { SlowdownMultiplier = slowdownMultiplier, SlowdownDuration = slowDownDuration },
        });
    }

    /// <summary>
    /// HolyGrenadeAbility passes the same value as the start of the fuse's TweenScale, so the
    /// swelling begins without a jump.
    /// </summary>
    public void SetScale(float scaleFactor) => _scaleTarget.Set(new LocalScale(new Vector3(scaleFactor)));

    /// <param name="rotationSpeed">Radians a second.</param>
    public void SetRotation(float rotationSpeed)
    {
        _rotationTarget.Set(new RotateOn(0, 0, 1));
        _rotationTarget.Set(new Rotation(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Rng.Range(-360f, 360f))));
        _rotationTarget.Set(new RotationSpeed(rotationSpeed));
    }

    public void SetDangerSource(float dangerRadius, float dangerChance)
    {
        // The radius is kept twice, here for users of IDangerSource and in the component for
        // entity queries, so both are set together.
        DangerRadius = dangerRadius;
        EntityContainer.Set(new DangerSourceData { DangerRadius = dangerRadius, DangerChance = dangerChance });
    }

    /// <summary>
    /// Null is allowed and makes the explosion silent.
    /// </summary>
    public void SetExplosionAE(AudioEvent? ae) => _explosionAE = ae;

    public void OnExplosion()
    {
        Decommission();
        // Unlike the throw's whoosh, this sound gets no parent, because the grenade has just been
        // decommissioned.
        _explosionAE?.PoolPlay(Transform.Position, out _);
    }

    // A grenade has no colliders.
    void ISelfCollisionPreventer.RestoreCollision() { }

    void ISelfCollisionPreventer.DisableCollision() { }

    /// <summary>
    /// Set on each throw, as a pooled grenade may have served the other side before.
    /// </summary>
    private void SetupAreaColor(bool isControlledByPlayer) =>
        _areaSpriteRenderer.Color = isControlledByPlayer ? _playerColor : _aiColor;
}
