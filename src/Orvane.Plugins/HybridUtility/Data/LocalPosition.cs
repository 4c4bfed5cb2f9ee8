namespace HybridUtility.Data;

/// <summary>A position in the plane, relative to the transform's parent.</summary>
public struct LocalPosition(Vector2 value) : IComponent
{
    public Vector2 Value = value;
}
