namespace Data.Rotation;

/// <summary>Radians per second of the entity's clock.</summary>
public struct RotationSpeed(float value) : IComponent
{
    public float Value = value;
}
