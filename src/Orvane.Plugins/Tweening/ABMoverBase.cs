using EditorExtensions.Attributes;

namespace Tweening;

/// <summary>
/// What the movers share: a destination that is reached on coming within a tolerance of it. Forcing an end announces
/// it and stops nothing, and a disabled mover keeps its destination.
/// </summary>
public abstract class ABMoverBase : ABTweener, IDerivesValues
{
    [Serialized] private TweenType _tweenType;
    [Serialized] private float _delayBeforeA;
    [Serialized] private float _delayBeforeB;
    [Serialized] private float _tolerance;
    [Serialized, Auto] private float _sqrTolerance;

    private float _startTime;
    private float _delay;

    protected ABMoverBase(float defaultTolerance = 0) => _tolerance = defaultTolerance;

    protected TweenType TweenType => _tweenType;

    /// <summary>The end last headed for; none after <see cref="Stop"/>.</summary>
    protected ABState? Destination { get; set; }

    public override void Stop()
    {
        base.Stop();
        Destination = null;
    }

    void IDerivesValues.DeriveValues() => _sqrTolerance = TweenExt.SquareOr(_tolerance, _sqrTolerance);

    protected override void Do(ABState end)
    {
        SetDestination(end);
        IsRunning = true;
        StartUpdates();
    }

    protected override void OnDisabled() => StopUpdates();

    protected virtual void SetDestination(ABState end)
    {
        Destination = end;
        _delay = end.Pick(_delayBeforeA, _delayBeforeB);
        _startTime = Clock.Now + _delay;
    }

    /// <summary>Counts the delay down, and says whether any is left.</summary>
    protected bool WaitOutDelay(float step) => (_delay -= step) > 0;

    /// <summary>The length of this step for a tween at a steady speed, else the share of the duration passed.</summary>
    protected float Advance(float step, float durationOrSpeed) => _tweenType.IsTowardsType()
        ? step * durationOrSpeed
        : Math.Max(TweenExt.Progress(Clock.Now - _startTime, durationOrSpeed), 0);

    protected bool IsNear(Vector3 position, Vector3 target) =>
        Vector3.DistanceSquared(position, target) <= _sqrTolerance;

    /// <summary>Ends the tween and keeps the destination.</summary>
    protected void Finish() => base.Stop();
}
