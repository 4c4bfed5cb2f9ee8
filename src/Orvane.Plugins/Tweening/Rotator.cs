using EditorExtensions.Attributes;
using UpdateSys;

namespace Tweening;

/// <summary>Spins a transform about its own axes while enabled, on the game clock.</summary>
public sealed class Rotator : SceneComponent, IUpdatable
{
    /// <summary>Degrees per second about each axis.</summary>
    [Serialized] private Vector3 _rotation;

    [Serialized, FoldOutStart("Randomization"), FoldOutEnd] private bool _randomizeDirection = true;

    /// <summary>The rotator's own transform unless another is given.</summary>
    [Serialized, FoldOutStart("Components"), FoldOutEnd] private Transform? _transform;

    private int _direction = 1;

    /// <param name="direction">1 to spin as authored, -1 to spin the other way.</param>
    public void SetDirection(int direction) => _direction = direction;

    public void OnSystemUpdate(float deltaTime) =>
        (_transform ?? Transform).Rotate(_rotation * (_direction * deltaTime));

    protected override void OnEnabled()
    {
        if (_randomizeDirection)
            _direction = Rng.Range(0f, 1f) <= 0.5f ? -1 : 1;
        UpdateSystemExt.StartUpdate(this);
    }

    protected override void OnDisabled() => UpdateSystemExt.StopUpdate(this);
}
