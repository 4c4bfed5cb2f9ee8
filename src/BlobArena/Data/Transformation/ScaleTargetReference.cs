namespace Data.Transformation;

/// <summary>The entity whose scale this one drives.</summary>
public struct ScaleTargetReference(Entity entity) : IComponent
{
    public Entity Value = entity;
}
