namespace Tweening.Data.Generic;

/// <summary>The local scale that the entity is growing or shrinking to.</summary>
public struct ScaleTowards(float x, float y, float z) : IComponent
{
    public Vector3 Value = new(x, y, z);
}
