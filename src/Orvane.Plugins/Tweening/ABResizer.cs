using EditorExtensions.Attributes;

namespace Tweening;

/// <summary>
/// What the scaler and the size tweener share: delays, a duration per direction, and looping between the ends.
/// A timed tween always runs the whole way from the opposite end. Forcing an end announces it and stops nothing.
/// </summary>
public abstract class ABResizer : ABTweener, IDerivesValues
{
    [Serialized] private TweenType _tweenType;
    [Serialized] private bool _loop;

    /// <summary>How many more ends a loop runs to after the first.</summary>
    [Serialized] private int _loopCount;

    [Serialized] private float _durationToA;
    [Serialized] private float _durationToB;
    [Serialized] private float _tolerance;
    [Serialized, Auto] private float _sqrTolerance = 0.1f;
    [Serialized] private float _delayBeforeA;
    [Serialized] private float _delayBeforeB;

    /// <summary>Keeps running while the game is paused.</summary>
    [Serialized] private bool _ignoreUpdateTimeScale = true;

    private ABState? _destination;
    private Vector3 _from;
    private Vector3 _to;
    private float _startTime;
    private float _delayTimer;

    /// <summary>The switches left to the running loop.</summary>
    public int LoopCount { get; set; }

    public bool Looping => _loop;

    protected TweenType TweenType => _tweenType;

    protected bool IgnoresTimeScale => _ignoreUpdateTimeScale;

    /// <summary>The property being tweened.</summary>
    protected abstract Vector3 Value { get; set; }

    protected virtual bool LoopsForever => false;

    protected virtual float Now => Clock.Now;

    protected override void Step(float deltaTime)
    {
        var step = _ignoreUpdateTimeScale ? Clock.FrameTime : deltaTime;
        _delayTimer -= step;
        if (_delayTimer > 0 || _destination is not { } end)
            return;

        var duration = end.Pick(_durationToA, _durationToB);
        var atSpeed = _tweenType.IsTowardsType();
        var progress = atSpeed ? step * duration : TweenExt.Progress(Now - _startTime, duration);
        var value = Blend(atSpeed ? Value : _from, _to, progress);
        Value = value;
        if (!HasArrived(Vector3.DistanceSquared(value, _to) <= _sqrTolerance, progress))
            return;

        if (_loop)
        {
            TurnAround(end);
            return;
        }

        Stop();
        Reach(end);
    }

    void IDerivesValues.DeriveValues() => _sqrTolerance = TweenExt.SquareOr(_tolerance, _sqrTolerance);

    protected abstract Vector3 ValueAt(ABState end);

    protected virtual Vector3 Blend(Vector3 from, Vector3 to, float progress) =>
        _tweenType.DoOperation(from, to, progress);

    protected virtual bool HasArrived(bool withinTolerance, float progress) => withinTolerance;

    protected override void Do(ABState end)
    {
        LoopCount = _loopCount;
        SetDestination(end);
        IsRunning = true;
        StartUpdates();
    }

    protected override void Force(ABState end)
    {
        Value = ValueAt(end);
        Reach(end);
    }

    /// <summary>Lets a tween that is heading for <paramref name="end"/> follow that end's new value.</summary>
    protected void Retarget(ABState end)
    {
        if (_destination == end)
            (_from, _to) = (Value, ValueAt(end));
    }

    private void SetDestination(ABState end)
    {
        _destination = end;
        _from = ValueAt(end.Opposite());
        _to = ValueAt(end);
        _delayTimer = end.Pick(_delayBeforeA, _delayBeforeB);
        _startTime = Now + _delayTimer;
    }

    private void TurnAround(ABState reached)
    {
        Announce(reached);
        SetDestination(reached.Opposite());
        if (LoopsForever)
            return;

        if (LoopCount > 0)
            LoopCount--;
        else
            Stop();
    }
}
