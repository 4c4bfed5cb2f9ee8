namespace EntitiesExt;

// Changes are recorded, and arrive as the next simulation begins. Reads, the direct forms and attached objects do not
// wait.
public sealed partial class EntityContainer
{
    public void Add<T>() where T : struct => Buffer.Add<T>(Entity);

    public void Add<T1, T2>() where T1 : struct where T2 : struct
    {
        Add<T1>();
        Add<T2>();
    }

    public void Add<T1, T2, T3>() where T1 : struct where T2 : struct where T3 : struct
    {
        Add<T1, T2>();
        Add<T3>();
    }

    public void Add<T1, T2, T3, T4>() where T1 : struct where T2 : struct where T3 : struct where T4 : struct
    {
        Add<T1, T2, T3>();
        Add<T4>();
    }

    public void Add<T1, T2, T3, T4, T5>()
        where T1 : struct where T2 : struct where T3 : struct where T4 : struct where T5 : struct
    {
        Add<T1, T2, T3, T4>();
        Add<T5>();
    }

    public void AddSet<T>(T data) where T : struct, IComponent => Buffer.Add(LiveEntity, data);

    public void Set<T>(T data) where T : struct, IComponent => Buffer.Set(LiveEntity, data);

    public void Remove<T>() => Buffer.Remove<T>(Entity);

    public void Remove<T1, T2>()
    {
        Remove<T1>();
        Remove<T2>();
    }

    public void Remove<T1, T2, T3>()
    {
        Remove<T1, T2>();
        Remove<T3>();
    }

    public void AddBuffer<T>() where T : struct, IBufferElement => Add<T>();

    public void AddBuffer<T1, T2>() where T1 : struct, IBufferElement where T2 : struct, IBufferElement =>
        Add<T1, T2>();

    public void RemoveBuffer<T>() where T : struct, IBufferElement => Remove<T>();

    /// <summary>Replaces the entity's buffer by whatever the returned list holds at the playback.</summary>
    public List<T> SetBuffer<T>() where T : struct, IBufferElement => Buffer.SetBuffer<T>(Entity);

    public List<T> AddSetBuffer<T>() where T : struct, IBufferElement
    {
        AddBuffer<T>();
        return SetBuffer<T>();
    }

    public void Clear<T>() where T : struct, IBufferElement => SetBuffer<T>();

    /// <summary>The component as it is now; all zero when there is no entity or it lacks the component.</summary>
    public T Get<T>() where T : struct, IComponent =>
        IsInitialized && EntityManager.TryGet(Entity, out T value) ? value : default;

    public bool HasComponent<T>() => IsInitialized && EntityManager.Has<T>(Entity);

    public List<T> GetBuffer<T>() where T : struct, IBufferElement => EntityManager.GetBuffer<T>(LiveEntity);

    public void SetDirect<T>(T data) where T : struct, IComponent => EntityManager.Get<T>(LiveEntity) = data;

    public void RemoveDirect<T>() => EntityManager.Remove<T>(LiveEntity);

    /// <summary>Attaches an object to the entity, so that systems can reach it by the type T.</summary>
    public void Add<T>(T obj) where T : class => EntityManager.Attach(LiveEntity, obj);

    public void Add<T1, T2>(T1 obj, T2 obj2) where T1 : class where T2 : class
    {
        Add(obj);
        Add(obj2);
    }

    public void Add<T1, T2, T3>(T1 obj, T2 obj2, T3 obj3) where T1 : class where T2 : class where T3 : class
    {
        Add(obj, obj2);
        Add(obj3);
    }
}
