using System.Diagnostics;
using Data;
using Data.Contracts;
using EditorExtensions.Attributes;
using Pooling;
using SignalsFramework;
using UpdateSys;
using UtilityGame;

namespace Foods;

/// <summary>
/// A pooled piece of food. It grows in, flies or glides, and shrinks or fades away; it is updated only while it does
/// one of these, so a resting piece costs nothing.
/// </summary>
public sealed partial class Food : PooledComponent, IFood, ILateUpdatable, IDerivesValues
{
    public const int FoodLayer = 10;

    /// <summary>Where a piece on its way out lies, unseen by every query.</summary>
    public const int PhysicsIgnoreLayer = 30;

    private const float SqrScaleTolerance = 1e-10f;

    [Serialized] private Vector2 _massIncrementMinMax = Vector2.One;
    [Serialized] private float _foodToLikesMultiplier = 1;
    [Serialized] private int _maxPursuers = 2;
    [Serialized, Auto] private Vector3 _initialScale;
    [Serialized] private float _scaleUpSpeed = 17.5f;
    [Serialized] private float _scaleDownSpeed = 2;
    [Serialized] private float _dissolveAnimSpeed = 2;
    [Serialized, RequireInput] private SpriteVisual _mainSprite = null!;

    private readonly List<IPursuer> _pursuers = new(4);
    private float _ignoreConsumptionTime;
    private bool _scaleUpAnim;
    private bool _scaleDownAnim;
    private bool _dissolveAnim;

    public Vector2 Position => Transform.Position2D;

    public float Mass { get; private set; }

    public float FoodMass => Mass;

    public float ScoreValue => MathF.Max(1, Mass * _foodToLikesMultiplier);

    public bool CanBeConsumed => _ignoreConsumptionTime <= 0;

    public bool IsBlob => false;

    public int MaxBlobPursuers => _maxPursuers;

    public int CurrentBlobPursuers => _pursuers.Count;

    public int TargetPriority => 0;

    /// <summary>What eaters have added to the pace of the shrinking, in multiples of the base pace.</summary>
    public float ExtraScaleDownAnimMultiplier { get; set; }

    /// <summary>The local scale that shows the piece at its authored size, whatever it is attached to.</summary>
    private Vector3 FullScale => Transform.Parent is { } parent ? _initialScale / parent.WorldScale : _initialScale;

    public override void Commission()
    {
        ExtraScaleDownAnimMultiplier = 0;
        RandomizeRotation();
        Mass = Rng.Range(_massIncrementMinMax.X, _massIncrementMinMax.Y);
        StartScaleUp();
        base.Commission();
    }

    /// <summary>Puts a piece that was just taken from the pool into the level, and announces it there.</summary>
    public void Place(Vector2 position)
    {
        Transform.Position = position.XY0();
        Hub.FoodModifierAdded.Fire(position.XY0());
    }

    public override void Decommission()
    {
        if (!IsCommissioned)
            return;

        SetAlpha(1);
        Hub.FoodRemoved.Fire(this);
        Hub.FoodModifierRemoved.Fire(Position.XY0());
        Hub.TargetRemoved.Fire(this);
        ResetToInitialState();
        Detach();
        base.Decommission();
        SceneObject.Layer = FoodLayer;
    }

    public void ResetToInitialState()
    {
        _scaleDownAnim = _dissolveAnim = false;
        _movementTimer = _ignoreConsumptionTime = 0;
        ExtraVelocity = 1;
        _pursuers.Clear();
    }

    /// <summary>The time runs down only while the piece moves, and is over when it stops.</summary>
    public void SetIgnoreConsumptionTime(float seconds) => _ignoreConsumptionTime = seconds;

    public void ParentTo(Transform parent) => Transform.SetParent(parent);

    public void Detach() => Transform.SetParent(null);

    public void PickRandomSprite(SpriteList sprites) => _mainSprite.Sprite = sprites.PickRandom();

    public void SetAlpha(float alpha) => _mainSprite.Color = _mainSprite.Color with { A = alpha };

    public void RandomizeRotation() => Transform.LocalRotation = Plane2D.Turn(Rng.Range(-360, 360));

    public void AddBlobPursuer(IPursuer pursuer)
    {
        if (!_pursuers.Contains(pursuer))
            _pursuers.Add(pursuer);
    }

    public void RemoveBlobPursuer(IPursuer pursuer) => _pursuers.Remove(pursuer);

    // Food makes no queries that could find itself.
    void ISelfCollisionPreventer.RestoreCollision() { }

    void ISelfCollisionPreventer.DisableCollision() { }

    public void StartScaleUp()
    {
        if (_scaleDownAnim)
            return;

        Transform.LocalScale = Vector3.Zero;
        _scaleUpAnim = true;
        this.StartLateUpdate();
    }

    /// <summary>Shows a growing piece at its full size at once.</summary>
    public void SkipScaleUp()
    {
        if (_scaleUpAnim)
            Grow(float.PositiveInfinity);
    }

    public void Consume(float scaleDownMult)
    {
        if (_scaleDownAnim)
            return;

        _scaleDownAnim = true;
        ExtraScaleDownAnimMultiplier += scaleDownMult;
        StartLeaving();
    }

    public void StartDissolveAnimation()
    {
        if (_dissolveAnim)
            return;

        _dissolveAnim = true;
        Transform.LocalScale = FullScale;
        StartLeaving();
    }

    public void OnSystemLateUpdate(float deltaTime)
    {
        if (_scaleUpAnim)
            Grow(_scaleUpSpeed * deltaTime);
        if (_scaleDownAnim)
            Shrink(_scaleDownSpeed * deltaTime * (ExtraScaleDownAnimMultiplier + 1));
        if (_dissolveAnim)
            Fade(_dissolveAnimSpeed * deltaTime);

        TestScale();
    }

    void IDerivesValues.DeriveValues() => _initialScale = Transform.LocalScale;

    protected override void OnDisabled()
    {
        StopMovement();
        this.StopLateUpdate();
    }

    private void StartLeaving()
    {
        SceneObject.Layer = PhysicsIgnoreLayer;
        _scaleUpAnim = false;
        this.StartLateUpdate();
    }

    private void Grow(float step)
    {
        var target = FullScale;
        Transform.LocalScale = mathx.MoveTowards(Transform.LocalScale, target, step);
        if (Vector3.DistanceSquared(Transform.LocalScale, target) >= SqrScaleTolerance)
            return;

        _scaleUpAnim = false;
        this.StopLateUpdate();
    }

    private void Shrink(float step)
    {
        Transform.LocalScale = mathx.MoveTowards(Transform.LocalScale, Vector3.Zero, step);
        if (Transform.LocalScale.LengthSquared() < SqrScaleTolerance)
            Decommission();
    }

    private void Fade(float step)
    {
        SetAlpha(mathx.MoveTowards(_mainSprite.Color.A, 0, step));
        if (_mainSprite.Color.A <= 0)
            Decommission();
    }

    [Conditional("DEBUG")]
    private void TestScale()
    {
        var scale = Transform.WorldScale;
        if ((scale / _initialScale).LengthSquared() > 3.01f)
            Log.Error($"Oversized food. Scale: {scale.X} {scale.Y} {scale.Z}");
    }
}
