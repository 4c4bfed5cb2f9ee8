namespace HybridUtility.Data;

/// <summary>Where the object's own y axis points, and so where it moves.</summary>
public struct UpDirection(Vector2 value) : IComponent
{
    public Vector2 Value = value;
}
