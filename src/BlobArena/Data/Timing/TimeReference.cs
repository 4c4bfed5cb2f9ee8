namespace Tweening.Data.Timing;

/// <summary>The entity whose clock this one goes by.</summary>
public struct TimeReference(Entity entity) : IComponent
{
    public Entity Value = entity;
}
