using MaskUtil;
using UpdateSys;
using UtilityGame;

namespace Foods;

// A piece either flies straight or glides to a target. Neither ever takes it through a wall.
public sealed partial class Food : IUpdatable, ISecondUpdatable
{
    public const float MaxExtraVelocity = 20;

    /// <summary>A piece stops this far short of a wall, so that rounding never leaves it inside.</summary>
    private const float WallMargin = 0.02f;

    [Serialized] private float _movementSpeed = 5;
    [Serialized] private float _movementDuration = 1;

    private Motion _motion;
    private Vector2 _dir;

    /// <summary>The seconds left of a flight, or the whole duration of a glide.</summary>
    private float _movementTimer;

    private Vector2 _target;
    private Transform? _targetTrm;
    private Vector2 _lerpStartPos;
    private float _lerpStartTime;

    private enum Motion
    {
        Resting,
        Flying,
        Gliding,
    }

    /// <summary>A factor on the speed of flights.</summary>
    public float ExtraVelocity
    {
        get;
        set => field = MathF.Min(value, MaxExtraVelocity);
    } = 1;

    public float MovementSpeed { get; set; }

    /// <summary>Whether this flight bounces off walls. Otherwise a wall just holds the piece up.</summary>
    public bool DetectCollision { get; set; }

    public bool HasLerpTarget { get; private set; }

    public void MoveInDirection(Vector2 dir) => MoveInDirection(dir, _movementDuration);

    public void MoveInDirection(Vector2 dir, float duration) => MoveInDirection(dir, duration, _movementSpeed);

    public void MoveInDirection(Vector2 dir, float duration, float speed)
    {
        HasLerpTarget = false;
        _targetTrm = null;
        _dir = dir;
        _movementTimer = duration;
        MovementSpeed = speed;
        DetectCollision = true;
        StartMovement();
    }

    public void MoveTowards(Vector2 point, float duration, float speed) =>
        MoveInDirection((point - Position).NormalisedOrZero(), duration, speed);

    public void LerpTowards(Vector2 target, float duration)
    {
        HasLerpTarget = true;
        _target = target;
        _movementTimer = duration;
        _lerpStartPos = Position;
        _lerpStartTime = UpdateSystem.TimeTotal;
        StartLerp();
    }

    /// <summary>Makes the glide follow a transform, for as long as its object is active.</summary>
    public void SetLerpTargetTrm(Transform target) => _targetTrm = target;

    public void StartMovement() => SetMotion(Motion.Flying);

    public void StartLerp() => SetMotion(Motion.Gliding);

    /// <summary>Ends any motion, which also makes the piece edible.</summary>
    public void StopMovement()
    {
        HasLerpTarget = false;
        _targetTrm = null;
        _ignoreConsumptionTime = 0;
        SetMotion(Motion.Resting);
    }

    public void OnSystemUpdate(float deltaTime)
    {
        // A stop reaches the dispatcher only with its next pass.
        if (_motion != Motion.Flying)
            return;

        _ignoreConsumptionTime -= deltaTime;
        _movementTimer -= deltaTime;

        var step = MovementSpeed * deltaTime * ExtraVelocity;
        if (!TryMove(_dir * step, out var wall) && DetectCollision)
        {
            _dir = Vector2.Reflect(_dir, wall.Normal);
            TryMove(_dir * step, out _);
        }

        if (_movementTimer <= 0)
            StopMovement();
    }

    public void OnSystemSecondUpdate(float deltaTime)
    {
        if (_motion != Motion.Gliding)
            return;

        _ignoreConsumptionTime -= deltaTime;
        if (_targetTrm is { SceneObject.IsActive: false })
        {
            StopMovement();
            return;
        }

        _target = _targetTrm?.Position2D ?? _target;
        var progress = mathx.Clamp01((UpdateSystem.TimeTotal - _lerpStartTime) / _movementTimer);
        TryMove(Vector2.Lerp(_lerpStartPos, _target, progress) - Position, out _);
        if (progress >= 1)
            StopMovement();
    }

    private bool TryMove(Vector2 travel, out CastHit wall)
    {
        var from = Position;
        var reach = travel.Length() + WallMargin;
        var isBlocked = PhysicsWorld.Current.CastRay(from, travel, reach, Masks.LevelMask, out wall)
            && Vector2.Dot(travel, wall.Normal) < 0;
        if (!isBlocked)
            Transform.Position2D = from + travel;

        return !isBlocked;
    }

    // Magnets restart a flight at every step, so the dispatcher hears only of real changes.
    private void SetMotion(Motion motion)
    {
        if (motion == _motion)
            return;

        if (_motion == Motion.Flying)
            this.StopUpdate();
        else if (_motion == Motion.Gliding)
            this.StopSecondUpdate();

        _motion = motion;
        if (motion == Motion.Flying)
            this.StartUpdate();
        else if (motion == Motion.Gliding)
            this.StartSecondUpdate();
    }
}
