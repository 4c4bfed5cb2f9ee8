using EditorExtensions.Attributes;
using Referencing;
using Triggers;
using UpdateSys;
using UtilityGame;

namespace Foods;

/// <summary>
/// A slowly turning point that carries the food in its trigger around, and pushes it out of its core.
/// </summary>
public sealed class FoodAttractionField : SceneComponent, IFixedUpdatable
{
    [Serialized] private bool _attachTo = true;

    /// <summary>The radius of the core, before the owner's multiplier.</summary>
    [Serialized] private float _pushAwayRange = 3;

    [Serialized] private float _pushAwayDuration = 0.5f;
    [Serialized] private float _pushAwaySpeed = 2;
    [Serialized] private Vector3 _rotationSpeedMin = new(0, 0, 5);
    [Serialized] private Vector3 _rotationSpeedMax = new(0, 0, 7.5f);
    [Serialized] private bool _randomizeDirection;
    [Serialized, RequireInput] private Transform _centerPoint = null!;
    [Serialized, RequireInput] private DetectionTrigger2D _foodDetectionTrigger = null!;

    private readonly HashSet<Food> _attachedFood = [];

    private Vector3 _rotationSpeed;
    private float _scaleMultiplier = 1;
    private int _direction = 1;

    public Vector2 Position => _centerPoint.Position2D;

    /// <summary>A fresh random spin, in degrees per second about each axis.</summary>
    public Vector3 RollSpeed() => CRandom.Range(_rotationSpeedMin, _rotationSpeedMax);

    public void SetRadiusMultiplier(float scaleMult) => _scaleMultiplier = scaleMult;

    public void SetDirection(int direction) => _direction = direction;

    public void MoveTowardsOrbit(Collider collider)
    {
        if (!collider.TryGetPhysRef(out Food? food) || !food.CanBeConsumed)
            return;

        // Where two fields overlap, the one that reports a piece last takes it over.
        if (_attachTo && _attachedFood.Add(food))
            food.ParentTo(_centerPoint);

        var offset = food.Position - Position;
        var coreRadius = _pushAwayRange * _scaleMultiplier;
        if (offset.LengthSquared() <= coreRadius * coreRadius)
            food.MoveInDirection(offset.NormalisedOrZero(), _pushAwayDuration, _pushAwaySpeed);
    }

    public void UnparentFromCenterPoint(Collider collider)
    {
        // A piece that another field has taken over stays with that one.
        if (collider.TryGetPhysRef(out Food? food) && _attachedFood.Remove(food) && food.Transform.Parent == _centerPoint)
            food.Detach();
    }

    public void OnSystemFixedUpdate(float deltaTime) => _centerPoint.Rotate(_rotationSpeed * (_direction * deltaTime));

    protected override void OnCreated()
    {
        _foodDetectionTrigger.OnStay2D.Subscribe(MoveTowardsOrbit).Until(Lifetime);
        if (_attachTo)
            _foodDetectionTrigger.OnExit2D.Subscribe(UnparentFromCenterPoint).Until(Lifetime);
    }

    protected override void OnEnabled()
    {
        _rotationSpeed = RollSpeed();
        if (_randomizeDirection)
            _direction = Rng.Value() >= 0.5f ? 1 : -1;

        this.StartFixedUpdate();
    }

    protected override void OnDisabled()
    {
        this.StopFixedUpdate();
        _attachedFood.Clear();
    }
}
