using Data.Referencing;

namespace EntitiesExt;

/// <summary>Leads from a part's entity to its main entity.</summary>
public static class ReferencingExt
{
    /// <summary>Follows the entity's reference, if it has one, by a single step.</summary>
    public static void AsMainEntity(this ref Entity entity, ComponentStore<EntityReference> entityReferences)
    {
        if (entityReferences.TryGet(entity, out var reference))
            entity = reference.Value;
    }
}
