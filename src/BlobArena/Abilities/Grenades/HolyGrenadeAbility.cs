using Audio;
using Audio.Events;
using Blobs;
using Data.Abilities.HolyNade;
using Data.Food;
using Pooling;
using Tweening.Data;
using Tweening.Data.Generic;

namespace Abilities.Grenades;

/// <summary>
/// Throws a grenade ahead. After its fuse it takes a share of the likes of the blobs around it, slows them, and heaps
/// the food up where it lay.
/// </summary>
public sealed class HolyGrenadeAbility : ThrowingAbility
{
    /// <summary>Radians a second, and the most by which a throw differs from that.</summary>
    [Serialized] private float _rotationSpeed = 30;

    [Serialized] private float _rotationRnd = 5;

    /// <summary>Seconds from the landing to the explosion.</summary>
    [Serialized] private float _fuseDuration = 2;

    /// <summary>The sprite's scale at the end of the fuse, whatever it was thrown at.</summary>
    [Serialized] private float _fullyFusedScaleMultiplier = 1.2f;

    /// <summary>The chance that an opponent heeds the grenade.</summary>
    [Serialized] private float _dangerChance = 0.5f;

    /// <summary>The radius of the explosion.</summary>
    [Serialized, RequireInput, Embed] private Curve _damageArea = null!;

    [Serialized, RequireInput, Embed] private Curve _pullDuration = null!;
    [Serialized, RequireInput, Embed] private Curve _pullDistribution = null!;
    [Serialized, RequireInput, Embed] private Curve _looseScorePercentage = null!;
    [Serialized, RequireInput, Embed] private Curve _slowDownMultiplier = null!;
    [Serialized, RequireInput, Embed] private Curve _slowDownDuration = null!;
    [Serialized, RequireInput, Embed] private Curve _grenadeScale = null!;
    [Serialized] private List<Template> _nadePrefabs = [];
    [Serialized] private AudioEvent? _throwWhooshAE;
    [Serialized] private AudioEvent? _explosionAE;

    public override bool OnUse(Blob blob, float currentTime, ref AbilityData data)
    {
        base.OnUse(blob, currentTime, ref data);
        var level = data.FlooredLevel;
        var aim = AimOf(blob);
        var scale = _grenadeScale.Evaluate(level);
        var pull = new DurationFoodPullData
        {
            Radius = _damageArea.Evaluate(level),
            Duration = _pullDuration.Evaluate(level),
            Distribution = _pullDistribution.Evaluate(level),
        };

        var grenade = Rng.Pick(_nadePrefabs).Pool<HolyNade>();
        grenade.Init(blob, FuseFrom(scale), aim, TravelDistanceAt(level, blob), TravelSpeedAt(level), pull);
        grenade.SetPosition(StartPointOf(blob, aim));
        grenade.SetDamageValues(
            blob.Entity,
            pull.Radius,
            _looseScorePercentage.Evaluate(level),
            pull.Duration,
            _slowDownMultiplier.Evaluate(level),
            _slowDownDuration.Evaluate(level));
        grenade.SetScale(scale);
        grenade.SetRotation(_rotationSpeed + Rng.Range(-_rotationRnd, _rotationRnd));
        grenade.SetDangerSource(pull.Radius, _dangerChance);
        grenade.SetExplosionAE(_explosionAE);
        SetupThrowSFX(blob.Transform.Position, blob.Transform);
        return true;
    }

    public void SetupThrowSFX(Vector3 position, Transform parent) => _throwWhooshAE?.PoolPlay(position, out _, parent);

    private HolyNadeData FuseFrom(float scale) => new()
    {
        InitialDuration = _fuseDuration,
        TimeBeforeExplosionLeft = _fuseDuration,
        TweenScale = new TweenScale
        {
            From = new Vector3(scale),
            To = new Vector3(_fullyFusedScaleMultiplier),
            Duration = _fuseDuration,
        },
    };
}
