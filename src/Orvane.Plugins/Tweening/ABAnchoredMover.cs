/*
 * Moves the rectangle a step at a time from the end opposite to the destination, or from its
 * present position, depending on the tween type. SetDestination fixes both positions, Step writes
 * the new one until it is near enough, and Force jumps straight to an end.
 */
using EditorExtensions.Attributes;

namespace Tweening;

/// <summary>Slides a UI rectangle between two anchored positions.</summary>
public sealed class ABAnchoredMover : ABMoverBase
{
    [Serialized] private Vector2 _initialA;
    [Serialized] private Vector2 _destinationB;
    [Serialized, RequireInput] private UiRect _objToMove = null!;

    /// <summary>Units per second, or the duration of a timed tween.</summary>
    [Serialized] private float _movementSpeed = 2;

    private Vector2 _startPos;
    private Vector2 _destination;

    public Vector2 InitialA { get => _initialA; set => _initialA = value; }

    public Vector2 DestinationB { get => _destinationB; set => _destinationB = value; }

    public void SetDestinationA() => SetDestination(ABState.AState);

    public void SetDestinationB() => SetDestination(ABState.BState);

    protected override void Step(float deltaTime)
    {
        if (WaitOutDelay(deltaTime) || Destination is not { } end)
            return;

        // A towards type advances from where the rectangle is now; the others interpolate from the
        // fixed start.
        var from = TweenType.IsTowardsType() ? _objToMove.AnchoredPosition : _startPos;
        var position = TweenType.DoOperation(from, _destination, Advance(deltaTime, _movementSpeed));
        _objToMove.AnchoredPosition = position;
        if (!IsNear(new Vector3(position, 0), new Vector3(_destination, 0)))
            return;

        Finish();
        Reach(end);
    }

    protected override void Force(ABState end)
    {
        // With a missing or destroyed rectangle the end is not reported as reached either.
        if (_objToMove is not { IsDestroyed: false })
            return;

        _objToMove.AnchoredPosition = end.Pick(_initialA, _destinationB);
        Reach(end);
    }

    protected override void SetDestination(ABState end)
    {
        base.SetDestination(end);
        // With A at 0 and B at 100, heading for A starts at 100, even if the rectangle stands at
        // 40. These are copies, so changing an end mid-move has no effect until the next call.
        _startPos = end.Pick(_destinationB, _initialA);
        _destination = end.Pick(_initialA, _destinationB);
    }
}
