using EditorExtensions.Attributes;

namespace Transformation;

/// <summary>Starts a spin at a random speed, in radians per second, each time it is enabled.</summary>
public sealed class AutoRotateOnAxis : SceneComponent
{
    [Serialized] private float _minSpeed = 1.5f;
    [Serialized] private float _maxSpeed = 1.5f;
    [Serialized] private Vector3 _rotationAxis = Vector3.UnitZ;
    [Serialized, Auto] private RotateOnAxis _rotateOnAxis = null!;

    protected override void OnEnabled() =>
        _rotateOnAxis.SetRotationValues(Rng.Range(_minSpeed, _maxSpeed), _rotationAxis);
}
