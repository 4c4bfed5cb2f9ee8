namespace UpdateSys;

/// <summary>
/// The objects registered for one kind of call. Starts and stops wait for the beginning of the next pass, so a
/// callback may make them freely. An object that throws is logged and dropped.
/// </summary>
internal sealed class UpdatePass<T>(string failurePrefix, Action<T, float> call) where T : class
{
    private readonly HashSet<T> _insertBuffer = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<T> _removeBuffer = new(ReferenceEqualityComparer.Instance);

    // Objects are called by place. A newcomer takes the place freed last, or else a new one at the end.
    private readonly List<T?> _places = [];
    private readonly Dictionary<T, int> _placeOf = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<int> _freePlaces = new();

    public void Start(T updatable)
    {
        _insertBuffer.Add(updatable);
        _removeBuffer.Remove(updatable);
    }

    public void Stop(T updatable)
    {
        _removeBuffer.Add(updatable);
        _insertBuffer.Remove(updatable);
    }

    public void Run(float deltaTime)
    {
        ApplyRemovals();
        ApplyInsertions();

        for (var place = 0; place < _places.Count; place++)
        {
            if (_places[place] is not { } updatable)
                continue;

            try
            {
                using var section = Profiler.Enter(updatable);
                call(updatable, deltaTime);
            }
            catch (Exception exception)
            {
                Log.Error($"{failurePrefix} Unhandled ex:: {exception.Message} Stack: {exception.StackTrace}");
                _removeBuffer.Add(updatable);
            }
        }
    }

    private void ApplyRemovals()
    {
        foreach (var updatable in _removeBuffer)
        {
            if (!_placeOf.Remove(updatable, out var place))
                continue;
            _places[place] = null;
            _freePlaces.Push(place);
        }

        _removeBuffer.Clear();
        if (_placeOf.Count == 0)
        {
            _places.Clear();
            _freePlaces.Clear();
        }
    }

    private void ApplyInsertions()
    {
        foreach (var updatable in _insertBuffer)
        {
            if (_placeOf.ContainsKey(updatable))
                continue;

            if (_freePlaces.TryPop(out var place))
            {
                _places[place] = updatable;
            }
            else
            {
                place = _places.Count;
                _places.Add(updatable);
            }

            _placeOf.Add(updatable, place);
        }

        _insertBuffer.Clear();
    }
}
