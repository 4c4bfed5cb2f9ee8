namespace Tweening.Data.Generic;

/// <summary>The entity's radius in world units; for a blob, that of its mass.</summary>
public struct Radius(float value) : IComponent
{
    public float Value = value;
}
