namespace Data.Transformation;

/// <summary>Where the entity was before its latest step.</summary>
public struct PrevPosData(float x, float y) : IComponent
{
    public Vector2 Value = new(x, y);
}
