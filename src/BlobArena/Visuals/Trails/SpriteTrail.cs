using EntitiesExt;
using Pooling;
using UpdateSys;
using UtilityGame;

namespace Visuals.Trails;

/// <summary>Leaves fading copies of a blob behind it, at even distances.</summary>
public sealed class SpriteTrail : SceneComponent, IUpdatable, ILateUpdatable
{
    /// <summary>The parts fade on this entity's clock.</summary>
    [Serialized, RootOnly] private EntityContainer _referenceEntity = null!;

    /// <summary>The sprite whose blob id the parts take.</summary>
    [Serialized, RequireInput] private SpriteVisual _spriteTarget = null!;

    [Serialized, RequireInput] private Template _trailPartPrefab = null!;
    [Serialized] private float _minimumDistancePerSegment = 0.1f;

    /// <summary>Seconds that a part takes to fade.</summary>
    [Serialized] private float _duration = 0.5f;

    /// <summary>How fast that time runs down once the trail is switched off.</summary>
    [Serialized] private float _fadeOutSpeed = 2;

    [Serialized] private float _initialAlpha = 1;
    [Serialized] private int _maxSegmentsPerFrame = 10;
    [Serialized, RequireInput] private Transform _transformToCopy = null!;

    private Vector2 _prevPos;
    private float _currentDuration;

    public void EnableEffect()
    {
        this.StartUpdate();

        // A new burst ends the run-down of the last one, which would otherwise put the trail out while the blob still
        // speeds along: a revive hands the ability back ready while the trail of the last life runs down.
        this.StopLateUpdate();
        _prevPos = _transformToCopy.Position2D;
        _currentDuration = _duration;
    }

    public void DisableEffect() => this.StartLateUpdate();

    public void ForceDisableTrail()
    {
        this.StopUpdate();
        this.StopLateUpdate();
    }

    public void OnSystemUpdate(float deltaTime)
    {
        var way = _transformToCopy.Position2D - _prevPos;
        var segments = Math.Min((int)(way.Length() / _minimumDistancePerSegment), _maxSegmentsPerFrame);
        for (var i = 0; i < segments; i++)
        {
            _prevPos += Vector2.Normalize(way) * _minimumDistancePerSegment;
            SpawnPart(_prevPos);
        }
    }

    public void OnSystemLateUpdate(float deltaTime)
    {
        _currentDuration = mathx.MoveTowards(_currentDuration, 0, _fadeOutSpeed * deltaTime);
        if (_currentDuration <= 0)
            ForceDisableTrail();
    }

    protected override void OnDisabled() => ForceDisableTrail();

    private void SpawnPart(Vector2 position) => _trailPartPrefab.Pool<SpriteTrailPart>().Initialize(
        _referenceEntity.Entity,
        _spriteTarget,
        _currentDuration,
        _initialAlpha,
        position,
        _transformToCopy.Rotation,
        _transformToCopy.WorldScale);
}
