/*
 * Stands between a behaviour tree, which picks destinations and targets, and a derived class,
 * which moves the body. SetDestination only notes the goal; TraversePath then requests paths,
 * OnPathComplete stores the answer, and FindMovementDirection turns it into a direction. A pursuit
 * lasts until its clock runs out, and the target then goes into Timeouts and TimeoutQueue
 * together. The derived class has to call TraversePath and the two pursuit steps on each update.
 */
using System.Runtime.InteropServices;
using Data;
using Data.Contracts;
using UtilityGame;

namespace AI;

/// <summary>
/// Carries out what a behaviour tree decides: it steers along paths to the destination, and keeps the target with its
/// pursuit clock and the targets that it has given up on for a while.
/// </summary>
public abstract class AbstractAI : SceneComponent, ITransformable, ISelfCollisionPreventer
{
    /// <summary>
    /// A squared distance, so points less than 0.00001 apart count as the same.
    /// </summary>
    private const float SqrSamePointTolerance = 1e-10f;

    [Serialized] private RangedFloat _minMaxPursuitDuration = new(5, 5, 0, 100);
    [Serialized] private RangedFloat _minMaxPursuitTimeout = new(5, 5, 0, 100);

    /// <summary>The least seconds between two path requests.</summary>
    [Serialized] private float _repathRate = 0.15f;

    [Serialized] private float _delayBeforeRepathToSamePoint = 1;

    /// <summary>How far outside the body a waypoint already counts as passed.</summary>
    [Serialized] private float _extraPointTolerance = 0.1f;

    [Serialized, Auto] private BehaviourTree _tree = null!;
    [Serialized, Auto] private PathRequester _pathRequester = null!;

    private readonly List<Vector2> _path = new(256);
    private Vector2 _moveDest;
    /// <summary>
    /// Becomes true with the first destination and stays so, which keeps paths fresh as the body
    /// and its goal move.
    /// </summary>
    private bool _shouldRepath;
    private double _lastRepath;
    /// <summary>
    /// Index of the next waypoint to pass; equal to the length of the path once it is finished.
    /// </summary>
    private int _pathIndex;

    public abstract float Radius { get; }

    public abstract Vector2 Position { get; }

    public abstract float Diameter { get; }

    public virtual bool HasTarget => Target is not null;

    public ITargetable? Target { get; set; }

    public RangedFloat MinMaxPursuitDuration => _minMaxPursuitDuration;

    public RangedFloat MinMaxPursuitTimeout => _minMaxPursuitTimeout;

    /// <summary>The room that its paths leave between its centre and the walls.</summary>
    public float Clearance => _pathRequester.ClearanceFor(Radius);

    protected BehaviourTree Tree => _tree;

    /// <summary>Seconds left of the pursuit.</summary>
    protected NumberVariable PursuitDuration { get; private set; } = null!;

    /// <summary>
    /// Answers HasTimeoutFor quickly, while TimeoutQueue holds the seconds left. Both list the same
    /// targets, so change them together.
    /// </summary>
    protected HashSet<ITargetable> Timeouts { get; } = new(16);

    protected List<PursuitTimeoutData> TimeoutQueue { get; } = new(16);

    protected Vector2 LastEndPointReached { get; private set; }

    protected double LastReachedTime { get; private set; }

    public abstract void RestoreCollision();

    public abstract void DisableCollision();

    public abstract void SetMovementDirection(Vector2 moveDir);

    public virtual void SetDestination(Vector3 destination) => (_moveDest, _shouldRepath) = (destination.XY(), true);

    public virtual void SetDestination(Transform trm) => SetDestination(trm.Position);

    public virtual void SetTarget(ITargetable? target)
    {
        // The clock is rolled afresh on each call with a target, even for the one already held.
        // Null leaves the clock alone.
        Target = target;
        if (target is not null)
            PursuitDuration.Value = RollPursuitDuration();
    }

    public virtual void RemoveTarget() => Target = null;

    public virtual bool HasTimeoutFor(ITargetable target) => Timeouts.Contains(target);

    public float RollPursuitDuration() => _minMaxPursuitDuration.Roll();

    public float RollPursuitTimeout() => _minMaxPursuitTimeout.Roll();

    protected override void OnCreated()
    {
        // The variables have to be in place before the tree is built.
        SetupBTVars();
        _tree.Build();
        _pathRequester.Answered = OnPathComplete;
        Hub.TargetRemoved.Subscribe(OnTargetRemoved).Until(Lifetime);
    }

    protected virtual void SetupBTVars() => PursuitDuration = _tree.GetVariable<NumberVariable>("PursuitDuration");

    protected virtual void ResetToInitialState()
    {
        Timeouts.Clear();
        TimeoutQueue.Clear();
        RemoveTarget();
    }

    /// <summary>
    /// Puts the last arrival far in the past, so that a new life does not wait out the delay for
    /// the place where the old one stopped.
    /// </summary>
    protected void Cleanup() => LastReachedTime = 0;

    protected virtual void OnPathComplete(Route path)
    {
        // After a failed search the body keeps to the path it has.
        if (path.HasError)
            return;

        _path.Clear();
        _path.AddRange(path.Waypoints);
        _pathIndex = 0;
    }

    protected void TraversePath()
    {
        var now = Clock.PreciseNow;
        // Just after arrival, with the goal unmoved, it neither asks for a path nor steers. A goal
        // that moves ends the wait at once.
        if (now - LastReachedTime < _delayBeforeRepathToSamePoint
            && Vector2.DistanceSquared(_moveDest, LastEndPointReached) < SqrSamePointTolerance)
            return;

        if (_shouldRepath && now - _lastRepath > _repathRate)
        {
            // The answer comes through OnPathComplete, and until then the steps below follow the
            // old path.
            _pathRequester.Request(Position, _moveDest, Radius);
            _lastRepath = now;
        }

        if (FindMovementDirection(out var direction))
            SetMovementDirection(direction);
    }

    /// <summary>Passes the waypoints that the body covers, and gives the way to the next one, if one is left.</summary>
    protected bool FindMovementDirection(out Vector2 direction)
    {
        // With radius 1 and the default tolerance the reach is 1.1, so a waypoint 1.05 away is
        // passed and one 1.2 away is steered for. The direction given is not normalised.
        var (position, reach) = (Position, Radius + _extraPointTolerance);
        while (_pathIndex < _path.Count)
        {
            direction = _path[_pathIndex] - position;
            if (direction.LengthSquared() > reach * reach)
                return true;

            // Notes the goal rather than the last waypoint, since TraversePath compares with the
            // goal and the path may end a little beside it.
            if (++_pathIndex == _path.Count)
                (LastReachedTime, LastEndPointReached) = (Clock.PreciseNow, _moveDest);
        }

        direction = Vector2.Zero;
        return false;
    }

    protected void ProcessPursuitTimeouts(float dt)
    {
        // Goes backwards, so that RemoveAt shifts only entries already dealt with.
        for (var i = TimeoutQueue.Count - 1; i >= 0; i--)
        {
            // Counts down inside the list's own storage. The reference must not be read after
            // RemoveAt, which moves other entries into its place.
            ref var entry = ref CollectionsMarshal.AsSpan(TimeoutQueue)[i];
            entry.Timeout -= dt;
            if (entry.Timeout > 0)
                continue;

            Timeouts.Remove(entry.Target);
            TimeoutQueue.RemoveAt(i);
        }
    }

    protected void ProcessPursuitDuration(float dt)
    {
        if (HasTarget)
            ProcessPursuitDurationNoCheck(dt);
    }

    protected void ProcessPursuitDurationNoCheck(float dt)
    {
        PursuitDuration.Value -= dt;
        if (PursuitDuration.Value <= 0)
            AddPursuitTimeout();
    }

    protected void AddPursuitTimeout()
    {
        // Add returns false for a target already timed out, which keeps a second entry out of the
        // queue.
        if (Target is null || !Timeouts.Add(Target))
            return;

        // The entry is made first, because RemoveTarget clears Target.
        TimeoutQueue.Add(new PursuitTimeoutData(Target, RollPursuitTimeout()));
        RemoveTarget();
    }

    private void OnTargetRemoved(ITargetable removed)
    {
        if (removed == Target)
            RemoveTarget();
    }
}
