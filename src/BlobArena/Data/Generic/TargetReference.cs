namespace Tweening.Data.Generic;

/// <summary>A part that this entity drives, such as one layer of an eye.</summary>
public struct TargetReference(Entity entity) : IBufferElement
{
    public Entity Value = entity;
}
