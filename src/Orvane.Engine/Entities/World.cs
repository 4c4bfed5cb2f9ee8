using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Orvane.Engine.Entities;

/// <summary>
/// The entities with their components, buffers and attached objects. Changes made here take effect at once; a
/// <see cref="CommandBuffer"/> defers them to a fixed point of the frame.
/// </summary>
public sealed partial class World
{
    private readonly Query _queryRoot;
    private readonly Stack<int> _freeIndices = new();
    private ComponentStore?[] _stores = [];
    private Record[] _records = new Record[2048];
    private int _indicesUsed;

    private enum Stage : byte
    {
        Free,
        Alive,

        /// <summary>Destroyed, but held by a cleanup tag.</summary>
        Lingering,
    }

    /// <summary>The entities that exist, including those that only a cleanup tag still holds.</summary>
    public int EntityCount => _indicesUsed - _freeIndices.Count;

    internal int Capacity => _records.Length;

    internal IEnumerable<Entity> Entities =>
        Enumerable.Range(0, _indicesUsed).Select(index => new Entity(index, _records[index].Version)).Where(Exists);

    public Archetype CreateArchetype(params IEnumerable<Type> types) =>
        new([.. types.Select(type => StoreOf(type, ComponentId.Of(type)))]);

    public Entity Create()
    {
        if (!_freeIndices.TryPop(out var index))
        {
            index = _indicesUsed++;
            if (index == _records.Length)
                Array.Resize(ref _records, index * 2);
        }

        ref var record = ref _records[index];
        record.Stage = Stage.Alive;
        return new Entity(index, ++record.Version);
    }

    /// <summary>Creates an entity with the archetype's components, all zero.</summary>
    public Entity Create(Archetype archetype)
    {
        var entity = Create();
        foreach (var store in archetype.Stores)
            store.Add(entity);
        return entity;
    }

    /// <summary>Takes away all but the cleanup tags. Without any, the entity is gone at once.</summary>
    public void Destroy(Entity entity)
    {
        if (!IsAlive(entity))
            return;

        _records[entity.Index].Stage = Stage.Lingering;
        foreach (var store in _stores)
        {
            if (store is { OutlivesEntity: false })
                store.Remove(entity);
        }

        FreeUnlessHeld(entity);
    }

    public void Destroy(Query query)
    {
        foreach (var entity in query)
            Destroy(entity);
    }

    public bool Exists(Entity entity) => StageOf(entity) != Stage.Free;

    public Query Query<T>() => _queryRoot.With<T>();

    public Query Query<T1, T2>() => Query<T1>().With<T2>();

    public Query Query<T1, T2, T3>() => Query<T1, T2>().With<T3>();

    public Query Query<T1, T2, T3, T4>() => Query<T1, T2, T3>().With<T4>();

    public Query Query<T1, T2, T3, T4, T5>() => Query<T1, T2, T3, T4>().With<T5>();

    public Query Query<T1, T2, T3, T4, T5, T6>() => Query<T1, T2, T3, T4, T5>().With<T6>();

    /// <summary>Whether the entity has a component, a buffer or an attached object of the type.</summary>
    public bool Has<T>(Entity entity) => StoreOf<T>().Has(entity);

    /// <summary>Adds a zero component or an empty buffer. One that is already there keeps its value.</summary>
    public void Add<T>(Entity entity) where T : struct => Add(entity, StoreOf<T>());

    /// <summary>Adds the component if need be, and gives it the value.</summary>
    public void Add<T>(Entity entity, in T value) where T : struct, IComponent
    {
        if (Add(entity, StoreOf<T>()))
            Get<T>(entity) = value;
    }

    public void Remove<T>(Entity entity) => Remove(entity, StoreOf<T>());

    public void Remove<T>(Query query)
    {
        foreach (var entity in query)
            Remove<T>(entity);
    }

    /// <summary>The entity's component, to read or write. Throws when the entity has none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ref T Get<T>(Entity entity) where T : struct, IComponent => ref Store<T>()[entity];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool TryGet<T>(Entity entity, out T value) where T : struct, IComponent =>
        Store<T>().TryGet(entity, out value);

    /// <summary>The components of one type by entity, to take before a long loop.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ComponentStore<T> Store<T>() where T : struct, IComponent => Unsafe.As<ComponentStore<T>>(StoreOf<T>());

    /// <summary>The entity's live buffer. Do not keep it: it passes to another entity when this one is gone.</summary>
    public List<T> GetBuffer<T>(Entity entity) where T : struct, IBufferElement =>
        ((BufferStore<T>)StoreOf<T>())[entity];

    /// <summary>Attaches an object, which queries and <see cref="GetObject{T}"/> then know by the type T.</summary>
    public void Attach<T>(Entity entity, T attached) where T : class
    {
        if (Add(entity, StoreOf<T>()))
            ObjectStore<T>()[entity] = attached;
    }

    public T GetObject<T>(Entity entity) where T : class => ObjectStore<T>()[entity];

    public bool TryGetObject<T>(Entity entity, [NotNullWhen(true)] out T? attached) where T : class =>
        ObjectStore<T>().TryGet(entity, out attached);

    internal bool IsAlive(Entity entity) => StageOf(entity) == Stage.Alive;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal ComponentStore StoreOf<T>()
    {
        var id = ComponentId.Of<T>();
        var stores = _stores;
        return (uint)id < (uint)stores.Length && stores[id] is { } store ? store : StoreOf(typeof(T), id);
    }

    internal bool Add(Entity entity, ComponentStore store)
    {
        if (!IsAlive(entity))
            return false;
        store.Add(entity);
        return true;
    }

    internal void Remove(Entity entity, ComponentStore store)
    {
        store.Remove(entity);
        if (StageOf(entity) == Stage.Lingering)
            FreeUnlessHeld(entity);
    }

    private ComponentStore StoreOf(Type type, int id) =>
        ComponentId.PlaceIn(ref _stores, id) ??= ComponentStore.For(type);

    private ComponentStore<T> ObjectStore<T>() where T : class => (ComponentStore<T>)StoreOf<T>();

    private Stage StageOf(Entity entity) =>
        (uint)entity.Index < (uint)_indicesUsed && _records[entity.Index].Version == entity.Version
            ? _records[entity.Index].Stage
            : Stage.Free;

    private void FreeUnlessHeld(Entity entity)
    {
        foreach (var store in _stores)
        {
            if (store is { OutlivesEntity: true } && store.Has(entity))
                return;
        }

        _records[entity.Index].Stage = Stage.Free;
        _freeIndices.Push(entity.Index);
    }

    private struct Record
    {
        public int Version;
        public Stage Stage;
    }
}
