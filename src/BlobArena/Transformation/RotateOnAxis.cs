using Data.Rotation;
using HybridUtility.Data;

namespace Transformation;

/// <summary>Sets its object spinning. The container's list must hold the rotation, its axis and its speed.</summary>
public sealed class RotateOnAxis : TransformSupplier
{
    // In radians: many whole turns, so that every orientation is about as likely as any other.
    private const float StartAngleRange = 360;

    [Serialized] private bool _randomizeInitialRotation;
    [Serialized] private bool _randomizeDirection;

    /// <param name="rotationSpeed">Radians per second.</param>
    /// <param name="rotationAxis">Of unit length.</param>
    public void SetRotationValues(float rotationSpeed, Vector3 rotationAxis)
    {
        EntityContainer.Initialize();

        if (_randomizeDirection && Rng.Range(0f, 1f) >= 0.5f)
            rotationSpeed = -rotationSpeed;

        var start = Rotation.Identity;
        if (_randomizeInitialRotation)
        {
            start.Value = Quaternion.CreateFromAxisAngle(rotationAxis, Rng.Range(-StartAngleRange, StartAngleRange));
            Transform.Rotation = start.Value;
        }

        EntityContainer.Set(start);
        EntityContainer.Set(new RotationSpeed(rotationSpeed));
        EntityContainer.Set(new RotateOn { Axis = rotationAxis });
    }
}
