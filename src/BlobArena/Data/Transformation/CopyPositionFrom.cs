using HybridUtility.Data;

namespace Data.Transformation;

/// <summary>The entity to follow, and the position last read from it.</summary>
public struct CopyPositionFrom(Entity target) : IComponent
{
    public Entity Target = target;
    public Position TargetValue;
}
