using UtilityGame;

namespace Pooling;

/// <summary>
/// A pooler that takes finished elements back by itself, so that effects can be started and forgotten.
/// </summary>
public sealed class AutoPooler : GenericPooler
{
    [Serialized] public Template? AudioObjectTemplate;

    /// <summary>Seconds of fixed steps between two sweeps.</summary>
    [Serialized] public float MoveBackToPoolEachX = 5;

    private readonly List<IGenericPoolElement> _cache = [];
    private float _timer;

    protected override void AfterAwake() => PoolingExt.UseForExtensions(this);

    protected override void OnFirstFrame() => Routines.Start(SweepWhileActive(), Lifetime);

    protected override void OnEngineInstantiatePostProcess<T>(T element) => element.UsesAutoPool = true;

    private IEnumerator<Delay> SweepWhileActive()
    {
        yield return Delay.FixedStep;
        while (IsLive)
        {
            _timer += Clock.FixedStep;
            if (_timer >= MoveBackToPoolEachX)
            {
                CheckAndReturn();
                _timer = 0;
            }

            yield return Delay.FixedStep;
        }
    }

    private void CheckAndReturn()
    {
        try
        {
            CollectFinished();
            foreach (var element in _cache)
            {
                // An earlier element may have taken this one along with it.
                if (element is { IsCommissioned: true, IsAvailable: true })
                    element.Decommission();
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{this.ComponentName()} Internal object error thrown: {exception.Message}");
        }

        _cache.Clear();
    }

    private void CollectFinished()
    {
        foreach (var pool in PoolerLibrary.Values)
        {
            foreach (var element in pool.InUseElements)
            {
                if (element.IsAvailable)
                    _cache.Add(element);
            }
        }
    }
}
