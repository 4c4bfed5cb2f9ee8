namespace Data.Transformation;

/// <summary>The entity that stops spinning when this one's journey ends.</summary>
public struct RotationTargetReference(Entity entity) : IComponent
{
    public Entity Value = entity;
}
