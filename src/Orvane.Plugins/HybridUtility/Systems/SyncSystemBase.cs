using EntitiesExt;

namespace HybridUtility.Systems;

/// <summary>Copies one component between the entities tagged for it and their registered transforms.</summary>
public abstract class SyncSystemBase<TTag, TData> : EntitySystem
    where TTag : struct, IComponent
    where TData : struct, IComponent
{
    /// <summary>
    /// Whether a new entity is left out until its starting values arrive. Until then it reads as zeros, which would
    /// show its object at the origin for a frame.
    /// </summary>
    protected virtual bool WaitsForStartingValues => true;

    protected abstract void Sync(ref TData data, Transform transform);

    protected sealed override void OnUpdate()
    {
        var tagged = World.Query<TTag, TData, LinkedTransform>();
        var data = World.Store<TData>();
        var transforms = World.Store<LinkedTransform>();
        foreach (var entity in WaitsForStartingValues ? tagged.Without<AwaitsStartingValues>() : tagged)
            Sync(ref data[entity], transforms[entity].Value);
    }
}
