namespace EntitiesExt;

/// <summary>The entity world as scene code reaches it, and the packing of buffers into plain lists and back.</summary>
public static class EntitiesBridge
{
    public static void CreateEntity(Type[] archetype, out Entity entity, out World entityManager)
    {
        entityManager = World.Current;
        entity = entityManager.Create(entityManager.CreateArchetype(archetype));
    }

    public static SceneObject GetSceneObject(this Entity entity) => World.Current.GetObject<SceneObject>(entity);

    public static T FetchSystem<T>() where T : EntitySystem, new() => World.Current.GetSystem<T>();

    public static void Pack<T>(this List<T> list, List<T> buffer) where T : struct, IBufferElement =>
        list.AddRange(buffer);

    /// <summary>A copy of the container's buffer, or null when it is empty.</summary>
    public static List<T>? Pack<T>(this EntityContainer entityContainer) where T : struct, IBufferElement =>
        entityContainer.GetBuffer<T>() is { Count: > 0 } buffer ? [.. buffer] : null;

    public static void UnPackTo<T>(this List<T>? list, EntityContainer entityContainer)
        where T : struct, IBufferElement
    {
        var buffer = entityContainer.SetBuffer<T>();
        if (list is not null)
            buffer.AddRange(list);
    }

    /// <summary>Unpacks the list, and has the tag say whether it held anything.</summary>
    public static void UnPackAddTag<T, TTag>(this List<T>? list, EntityContainer entityContainer)
        where T : struct, IBufferElement
        where TTag : struct, IComponent
    {
        list.UnPackTo(entityContainer);
        if (list is { Count: > 0 })
            entityContainer.Add<TTag>();
        else
            entityContainer.Remove<TTag>();
    }
}
