using SignalsFramework;

namespace Tweening;

/// <summary>Moves a transform between the local positions of two markers, once or back and forth.</summary>
public sealed class ABLocalMover : ABMarkerMover
{
    /// <summary>The range that each leg's speed, or its duration for a timed tween, is drawn from.</summary>
    [Serialized] private Vector2 _minMaxSpeed = new(2);

    [Serialized] private bool _loop;

    /// <summary>Sets off for B by itself when enabled.</summary>
    [Serialized] private bool _runSeparately;

    private Vector3 _startPos;
    private Vector3 _destination;
    private float _movementSpeed;

    public void SetAState() => Destination = CurrentState = ABState.AState;

    public void SetBState() => Destination = CurrentState = ABState.BState;

    protected override void Step(float deltaTime)
    {
        if (Destination is not { } end)
            return;

        var from = TweenType.IsTowardsType() ? Moved.LocalPosition : _startPos;
        var position = TweenType.DoOperation(from, _destination, Advance(deltaTime, _movementSpeed));
        Moved.LocalPosition = position;
        if (!IsNear(position, _destination))
        {
            OnTween.Fire();
            return;
        }

        if (!_loop)
            Finish();
        ReachAndComplete(end);
        if (_loop)
            SetDestination(end.Opposite());
    }

    protected override void OnEnabled()
    {
        if (_runSeparately)
            DoB();
    }

    protected override void Do(ABState end)
    {
        if (!IsReachedPreviously(end))
            base.Do(end);
    }

    protected override void Force(ABState end)
    {
        SetDestination(end);
        Moved.LocalPosition = _destination;
        ReachAndComplete(end);
    }

    protected override void SetDestination(ABState end)
    {
        base.SetDestination(end);
        CurrentState = end;
        _movementSpeed = Rng.Range(_minMaxSpeed.X, _minMaxSpeed.Y);
        _startPos = MarkerOf(end.Opposite()).LocalPosition;
        _destination = MarkerOf(end).LocalPosition;
    }
}
