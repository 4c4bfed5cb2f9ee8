using Data.StatusEffects;
using SignalsFramework;
using UtilityGame;

namespace Blobs;

// Steering, speed and being pushed.
public sealed partial class Blob
{
    /// <summary>Units a second where the speed curve is 1.</summary>
    [Serialized] private float _maxSpeed = 10;

    [Serialized] private KeyframeCurve _massToSpeed = KeyframeCurve.Linear(0, 0, 1, 1);

    /// <summary>Units a second that a push loses each second.</summary>
    [Serialized] private float _pushAwayFadeSpeed = 10;

    // Each opponent turns at its own rate between these.
    [Serialized] private float _minDirInterpolationSpeed = 16;
    [Serialized] private float _maxDirInterpolationSpeed = 24;

    [Serialized, RootChild] private Body _rigidbody = null!;

    private readonly Subject<Vector2> _movementDirectionChanged = new();
    private float _moveDirInterpolationSpeed;
    private Vector2 _currentDirection;
    private Vector2 _pushAwayForce;

    public IStream<Vector2> MovementDirectionChanged => _movementDirectionChanged;

    /// <summary>Published after every physics step.</summary>
    public Subject<Vector2> PositionChanged { get; } = new();

    public Vector2 Position => Transform.Position2D;

    /// <summary>Where the blob wants to go: a unit vector, or zero.</summary>
    public Vector2 MovementDirection
    {
        get;
        set
        {
            field = value.NormalisedOrZero();
            _movementDirectionChanged.Fire(field);
        }
    }

    /// <summary>Where the blob is going, which trails the wanted direction while an opponent turns.</summary>
    public Vector2 Heading => _currentDirection;

    public float ExtraSpeed { get; set; } = 1;

    public float AccelerationMultiplier { get; set; } = 1;

    /// <summary>The product of the slows on the blob; 0 until its entity has been set up.</summary>
    public float SlowdownMultiplier => _entityContainer.Get<SlowdownMultiplier>().Value;

    public float CurrentSpeed =>
        _massToSpeed.Evaluate(Mass) * _maxSpeed * ExtraSpeed * AccelerationMultiplier * SlowdownMultiplier;

    public void SetPosition(Vector3 position) => Transform.Position = position;

    public void ApplyPushForce(Vector2 force) => _pushAwayForce = force;

    public void AddPushAwayForce(Vector2 force) => _pushAwayForce += force;

    public void StopMovement()
    {
        _currentDirection = Vector2.Zero;
        MovementDirection = Vector2.Zero;
    }

    public void DoMovement(float deltaTime)
    {
        _currentDirection = _controlledByPlayer
            ? MovementDirection
            : mathx.MoveTowards(_currentDirection, MovementDirection, _moveDirInterpolationSpeed * deltaTime)
                .NormalisedOrZero();

        _pushAwayForce = mathx.MoveTowards(_pushAwayForce, Vector2.Zero, _pushAwayFadeSpeed * deltaTime);
        _rigidbody.Velocity = _currentDirection * CurrentSpeed + _pushAwayForce;
    }

    public void OnSystemFixedUpdate(float deltaTime) => DoMovement(deltaTime);

    private void PublishPosition() => PositionChanged.Fire(Position);

    private void ResetMovement()
    {
        ExtraSpeed = 1;
        _moveDirInterpolationSpeed = Rng.Range(_minDirInterpolationSpeed, _maxDirInterpolationSpeed);
        _pushAwayForce = Vector2.Zero;
        _rigidbody.Velocity = Vector2.Zero;
    }
}
