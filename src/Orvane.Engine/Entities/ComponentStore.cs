/*
 * Keeps membership and queries in step for one component type. Add and Remove check Has first, so
 * a repeated call changes nothing and tells no query. A real change goes through the subclass's
 * Occupy or Vacate, then to the watching queries.
 */
namespace Orvane.Engine.Entities;

/// <summary>All of a world's components of one type, and the queries that depend on who has one.</summary>
public abstract class ComponentStore
{
    private readonly List<Query> _watchers = [];

    private protected ComponentStore(Type type)
    {
        Type = type;
        OutlivesEntity = type.IsAssignableTo(typeof(ICleanupTag));
    }

    internal Type Type { get; }

    internal bool OutlivesEntity { get; }

    public abstract bool Has(Entity entity);

    internal static ComponentStore For(Type type)
    {
        // Only buffer elements get a store of lists; attached classes share the plain store with
        // components.
        var kind = type.IsAssignableTo(typeof(IBufferElement)) ? typeof(BufferStore<>) : typeof(ComponentStore<>);
        return (ComponentStore)Activator.CreateInstance(kind.MakeGenericType(type), nonPublic: true)!;
    }

    internal void Watch(Query query) => _watchers.Add(query);

    internal void Add(Entity entity)
    {
        if (Has(entity))
            return;
        Occupy(entity);
        // Must follow Occupy, because Reconsider asks Has afresh.
        TellWatchers(entity);
    }

    internal void Remove(Entity entity)
    {
        if (!Has(entity))
            return;
        Vacate(entity);
        TellWatchers(entity);
    }

    private protected abstract void Occupy(Entity entity);

    private protected abstract void Vacate(Entity entity);

    private void TellWatchers(Entity entity)
    {
        foreach (var query in _watchers)
            query.Reconsider(entity);
    }
}
