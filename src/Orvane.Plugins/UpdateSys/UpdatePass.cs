using UtilityGame;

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
    private readonly SlotSet<T> _live = [];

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

        foreach (var updatable in _live)
        {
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
            _live.Remove(updatable);

        _removeBuffer.Clear();
    }

    private void ApplyInsertions()
    {
        foreach (var updatable in _insertBuffer)
            _live.Add(updatable);

        _insertBuffer.Clear();
    }
}
