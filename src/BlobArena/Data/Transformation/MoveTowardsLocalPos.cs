namespace Data.Transformation;

/// <summary>The local position that the entity is heading for.</summary>
public struct MoveTowardsLocalPos(float x, float y) : IComponent
{
    public Vector2 DestPos = new(x, y);
}
