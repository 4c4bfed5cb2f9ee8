namespace EntitiesExt;

/// <summary>A scene component that gives each new entity of its object's container its starting state.</summary>
public interface IEntitySupplier
{
    void SetupEntity(Entity entity, CommandBuffer ecb);
}
