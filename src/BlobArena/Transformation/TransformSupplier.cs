using EditorExtensions.Attributes;
using EntitiesExt;

namespace Transformation;

/// <summary>
/// Registers its object's transform with the object's entity, so that the entity's values reach the screen.
/// </summary>
public abstract class TransformSupplier : SceneComponent, IEntitySupplier
{
    [Serialized, Auto] private EntityContainer _entityContainer = null!;

    public EntityContainer EntityContainer => _entityContainer;

    public void SetupEntity(Entity entity, CommandBuffer ecb) => _entityContainer.AddTransform(Transform);
}
