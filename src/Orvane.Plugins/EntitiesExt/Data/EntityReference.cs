namespace Data.Referencing;

/// <summary>The main entity to which a part belongs.</summary>
public struct EntityReference(Entity value) : IComponent
{
    public Entity Value = value;
}
