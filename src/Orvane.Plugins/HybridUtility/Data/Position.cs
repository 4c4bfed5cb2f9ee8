namespace HybridUtility.Data;

/// <summary>A world position in the plane.</summary>
public struct Position(Vector2 value) : IComponent
{
    public Vector2 Value = value;

    public Position(Vector3 value) : this(value.XY())
    {
    }
}
