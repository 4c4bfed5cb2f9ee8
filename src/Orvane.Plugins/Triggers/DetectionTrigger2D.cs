using System.Runtime.InteropServices;
using SignalsFramework;
using UpdateSys;

namespace Triggers;

/// <summary>
/// Looks for colliders in a few circles and boxes at an interval, and reports which have come, stayed and gone since
/// it last looked. Being disabled makes it forget what it held, without reporting it gone: a pooled trigger starts
/// its next use afresh, and tells of whatever it finds then as come.
/// </summary>
public sealed class DetectionTrigger2D : SceneComponent, IFixedUpdatable
{
    /// <summary>The most that one point finds in one check.</summary>
    [Serialized] public int MaximumCollidersDetected = 16;

    [Serialized] public LayerSet HitMask;
    [Serialized] public float MinDepth = float.NegativeInfinity;
    [Serialized] public float MaxDepth = float.PositiveInfinity;
    [Serialized] public float DetectionDelay = 0.1f;
    [Serialized] public List<DetectionPoint2D> DetectionPoints = [];

    /// <summary>Whether a point's reach is multiplied by its transform's world scale.</summary>
    [Serialized] public bool UseScale = true;

    /// <summary>
    /// Varies the interval a little, so that triggers enabled together do not check in the same step.
    /// </summary>
    [Serialized] private bool _disperse = true;

    private List<Collider> _collisions = null!;
    private HashSet<Collider> _previousColliders = null!;
    private HashSet<Collider> _nextColliders = null!;
    private QueryFilter _contactFilter;
    private int _limit;
    private float _detectionTimer;
    private float _dispersedDelay;

    public Subject<Collider> OnEntry2D { get; } = new();

    public Subject<Collider> OnStay2D { get; } = new();

    public Subject<Collider> OnExit2D { get; } = new();

    public void SetAllDetectionReach(float value)
    {
        foreach (ref var point in CollectionsMarshal.AsSpan(DetectionPoints))
            point.DetectionReach = value;
    }

    public void OnSystemFixedUpdate(float deltaTime)
    {
        _detectionTimer += deltaTime;
        if (_detectionTimer < _dispersedDelay)
            return;

        _nextColliders.Clear();
        Detect(DetectionType2D.Circle);
        Detect(DetectionType2D.Box);
        Report();
        _detectionTimer = 0;
    }

    protected override void OnCreated()
    {
        _limit = MaximumCollidersDetected;
        _contactFilter = new QueryFilter(HitMask, MinDepth, MaxDepth);
        _collisions = new List<Collider>(_limit);
        _previousColliders = new HashSet<Collider>(_limit);
        _nextColliders = new HashSet<Collider>(_limit);
    }

    protected override void OnEnabled()
    {
        _dispersedDelay = DetectionDelay + (_disperse ? Rng.Range(-Clock.FixedStep, Clock.FixedStep) : 0);
        this.StartFixedUpdate();
    }

    protected override void OnDisabled()
    {
        this.StopFixedUpdate();
        _previousColliders.Clear();
        _nextColliders.Clear();
    }

    private void Detect(DetectionType2D type)
    {
        foreach (var point in DetectionPoints)
        {
            if (point.Type != type)
                continue;

            var centre = point.Point.Position2D;
            var reach = point.DetectionReach * (UseScale ? point.Point.WorldScale.XY() : Vector2.One);
            if (type == DetectionType2D.Circle)
            {
                PhysicsWorld.Current.FindInCircle(centre, reach.X, _contactFilter, _collisions, _limit);
            }
            else
            {
                var up = point.Point.Up;
                var degrees = point.DetectionAngle + float.RadiansToDegrees(MathF.Atan2(-up.X, up.Y));
                PhysicsWorld.Current.FindInBox(centre, reach, degrees, _contactFilter, _collisions, _limit);
            }

            foreach (var collider in _collisions)
                _nextColliders.Add(collider);
        }
    }

    private void Report()
    {
        foreach (var collider in _nextColliders)
            (_previousColliders.Remove(collider) ? OnStay2D : OnEntry2D).Fire(collider);
        foreach (var collider in _previousColliders)
            OnExit2D.Fire(collider);

        (_previousColliders, _nextColliders) = (_nextColliders, _previousColliders);
    }
}
