/*
 * Gives movers their two markers and the transform to move. Do aims and starts updates through the
 * base before firing OnStarted; a subclass's Step then moves Moved and calls ReachAndComplete on
 * arrival. Destination and IsRunning together record whether an end was already reached.
 */
using EditorExtensions.Attributes;
using SignalsFramework;

namespace Tweening;

/// <summary>A mover between two marker transforms. It fires all three streams of <see cref="Tweener"/>.</summary>
public abstract class ABMarkerMover(float defaultTolerance = 0) : ABMoverBase(defaultTolerance)
{
    [Serialized, RequireInput] private Transform _pointA = null!;
    [Serialized, RequireInput] private Transform _pointB = null!;

    /// <summary>The mover's own transform unless another is given.</summary>
    [Serialized] private Transform? _objToMove;

    public Transform PointA { get => _pointA; set => _pointA = value; }

    public Transform PointB { get => _pointB; set => _pointB = value; }

    protected Transform Moved => _objToMove ?? Transform;

    public void SetADestination() => SetDestination(ABState.AState);

    public void SetBDestination() => SetDestination(ABState.BState);

    public void SetDirection(ABState state)
    {
        // Aiming again at an end already reached would restart its delay and start time.
        if (!IsReachedPreviously(state))
            SetDestination(state);
        CurrentState = state;
    }

    /// <summary>
    /// Holds after Finish, which clears IsRunning but keeps Destination; after Stop, Destination is
    /// null and this is false.
    /// </summary>
    public bool IsReachedPreviously(ABState state) => Destination == state && !IsRunning;

    protected override void Do(ABState end)
    {
        base.Do(end);
        OnStarted.Fire();
    }

    protected Transform MarkerOf(ABState end) => end.Pick(_pointA, _pointB);

    protected void ReachAndComplete(ABState end)
    {
        Reach(end);
        Complete.Fire();
    }
}
