namespace Data.Damage;

/// <summary>The owner of an area or a projectile, whom it never hits.</summary>
public struct Ownership(Entity owner) : IComponent
{
    public Entity Value = owner;
}
