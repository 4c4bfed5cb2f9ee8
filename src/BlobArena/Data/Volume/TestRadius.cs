namespace Data.Volume;

/// <summary>The reach of an entity's hit tests: a margin, and that margin plus the entity's radius.</summary>
public struct TestRadius(float extraRadius) : IComponent
{
    public float InitialExtraRadius = extraRadius;
    public float CombinedRadius;
}
