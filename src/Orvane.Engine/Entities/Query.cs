namespace Orvane.Engine.Entities;

/// <summary>
/// The entities that have some components and lack others. A query is made once and then kept up to date, so it is
/// free to spell one out every frame: <c>foreach (var entity in World.Query&lt;A, B&gt;().Without&lt;C&gt;())</c>.
/// </summary>
/// <remarks>
/// The loop's body may change the world at will. The loop visits the entities that matched when it began and still
/// match when their turn comes.
/// </remarks>
public sealed class Query
{
    private readonly World _world;
    private readonly ComponentStore[] _required;
    private readonly ComponentStore[] _excluded;
    private Query?[] _with = [];
    private Query?[] _without = [];

    private bool _isTracking;
    private Entity[] _matches = [];
    private int[] _placeByIndex = [];
    private int _count;
    private int _departures;
    private Entity[]? _spareSnapshot;

    internal Query(World world, ComponentStore[] required, ComponentStore[] excluded)
    {
        _world = world;
        _required = required;
        _excluded = excluded;
    }

    public int Count
    {
        get
        {
            if (!_isTracking)
                StartTracking();
            return _count;
        }
    }

    public bool IsEmpty => Count == 0;

    public Query With<T>() =>
        ComponentId.PlaceIn(ref _with, ComponentId.Of<T>()) ??=
            new Query(_world, [.. _required, _world.StoreOf<T>()], _excluded);

    public Query Without<T>() =>
        ComponentId.PlaceIn(ref _without, ComponentId.Of<T>()) ??=
            new Query(_world, _required, [.. _excluded, _world.StoreOf<T>()]);

    public Enumerator GetEnumerator() => new(this);

    internal void Reconsider(Entity entity)
    {
        var matches = Matches(entity);
        if (matches == Contains(entity))
            return;

        if (matches)
            Admit(entity);
        else
            Dismiss(entity);
    }

    // The steps on the way to a query are queries too; only those that are read pay for being kept up to date.
    private void StartTracking()
    {
        _isTracking = true;
        foreach (var store in _required.Concat(_excluded))
            store.Watch(this);
        foreach (var entity in _world.Entities)
            Reconsider(entity);
    }

    private bool Matches(Entity entity)
    {
        foreach (var store in _required)
        {
            if (!store.Has(entity))
                return false;
        }

        foreach (var store in _excluded)
        {
            if (store.Has(entity))
                return false;
        }

        return true;
    }

    private bool Contains(Entity entity)
    {
        if (entity.Index >= _placeByIndex.Length)
            return false;
        var place = _placeByIndex[entity.Index];
        return place < _count && _matches[place] == entity;
    }

    private void Admit(Entity entity)
    {
        if (_count == _matches.Length)
            Array.Resize(ref _matches, Math.Max(16, _count * 2));
        if (entity.Index >= _placeByIndex.Length)
            Array.Resize(ref _placeByIndex, _world.Capacity);
        _placeByIndex[entity.Index] = _count;
        _matches[_count++] = entity;
    }

    private void Dismiss(Entity entity)
    {
        var place = _placeByIndex[entity.Index];
        var last = _matches[--_count];
        _matches[place] = last;
        _placeByIndex[last.Index] = place;
        _departures++;
    }

    private Entity[] TakeSnapshot()
    {
        var snapshot = _spareSnapshot is { } spare && spare.Length >= _count ? spare : new Entity[_matches.Length];
        _spareSnapshot = null;
        _matches.AsSpan(0, _count).CopyTo(snapshot);
        return snapshot;
    }

    /// <summary>Walks a copy of the matches, which goes back to the query for the next loop.</summary>
    public ref struct Enumerator
    {
        private readonly Query _query;
        private readonly Entity[] _snapshot;
        private readonly int _count;
        private readonly int _departuresAtStart;
        private int _next;

        internal Enumerator(Query query)
        {
            _query = query;
            _count = query.Count;
            _snapshot = _count == 0 ? [] : query.TakeSnapshot();
            _departuresAtStart = query._departures;
        }

        public Entity Current { get; private set; }

        public bool MoveNext()
        {
            while (_next < _count)
            {
                Current = _snapshot[_next++];
                if (_query._departures == _departuresAtStart || _query.Contains(Current))
                    return true;
            }

            return false;
        }

        public readonly void Dispose()
        {
            if (_count > 0)
                _query._spareSnapshot = _snapshot;
        }
    }
}
