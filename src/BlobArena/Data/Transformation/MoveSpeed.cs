namespace Data.Transformation;

/// <summary>World units per second of the entity's clock.</summary>
public struct MoveSpeed(float speed) : IComponent
{
    public float Value = speed;
}
