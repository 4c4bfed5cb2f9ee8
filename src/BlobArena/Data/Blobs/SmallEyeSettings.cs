using Data.Visuals;
using EditorExtensions.Attributes;
using Tweening.Data.Generic;
using UtilityGame;

namespace Data.Blobs;

/// <summary>The small eyes that a blob grows as it gains mass.</summary>
public sealed class SmallEyeSettings : DataAsset
{
    [Serialized, RequireInput] private Template _prefab = null!;
    [Serialized] private float _scaleSpeedMin = 1;
    [Serialized] private float _scaleSpeedMax = 2;
    [Serialized] private float _eyeWhiteDist = 0.12f;
    [Serialized] private float _eyeWhiteMoveSpeed = 2;
    [Serialized] private float _eyeInnerMoveSpeed = 2.5f;
    [Serialized] private float _eyeInnerDist = 0.37f;

    // Seconds between two glances.
    [Serialized] private float _rndDurationMin = 1;
    [Serialized] private float _rndDurationMax = 3;

    [Serialized, RequireInput, Embed] private Curve _eyeQuantityToMass = null!;

    public Template Prefab => _prefab;

    /// <summary>A fresh draw of the speed at which an eye grows in or shrinks away.</summary>
    public float SmallEyeScaleSpeedRnd => Rng.Range(_scaleSpeedMin, _scaleSpeedMax);

    public EyeAnimationData WhiteData => new() { MaxDistance = _eyeWhiteDist };

    public EyeAnimationData InnerData => new() { MaxDistance = _eyeInnerDist };

    public float EyeWhiteMoveSpeed => _eyeWhiteMoveSpeed;

    public float EyeInnerMoveSpeed => _eyeInnerMoveSpeed;

    public Curve EyeQuantityToMass => _eyeQuantityToMass;

    /// <summary>The timing of one eye part, with a newly seeded generator of its own.</summary>
    public EyePartData EyePartData => new()
    {
        RndDurationMin = _rndDurationMin,
        RndDurationMax = _rndDurationMax,
        Random = mathx.GenerateNewRandom(),
    };
}
