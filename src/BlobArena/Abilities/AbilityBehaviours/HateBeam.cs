using Blobs;
using Data;
using MaskUtil;
using Referencing;
using SignalsFramework;
using UpdateSys;
using UtilityGame;

namespace Abilities.AbilityBehaviours;

/// <summary>
/// A bolt that flies straight until it meets a wall, a blob or another's follower, and then lingers while its trail
/// fades.
/// </summary>
public sealed class HateBeam : Striker, IUpdatable, ILateUpdatable, IDerivesValues
{
    private static readonly List<CastHit> HitBuffer = new(16);

    /// <summary>Seconds of lingering.</summary>
    [Serialized] private float _aliveAfterLifetimeEnded = 0.5f;

    [Serialized] private float _hitRadius = 0.3f;
    [Serialized] private float _trailOnHitLifeTimeMult = 0.5f;
    [Serialized] private float _speedMultInsideSelf = 3;

    /// <summary>By how much the speed factor may change in a second.</summary>
    [Serialized] private float _speedMultiplierInterpolation = 2;

    /// <summary>
    /// A factor on the drawn beam by its owner's mass, so that it still reads in the wider view of a big blob. Its reach,
    /// speed and hit radius stay the same at every size.
    /// </summary>
    [Serialized] private KeyframeCurve _massToLookScale = KeyframeCurve.Constant(1);

    [Serialized, RequireInput] private Transform _testOrigin = null!;

    /// <summary>Where the tip lies unscaled, so that it tests from there whatever the size of the drawing.</summary>
    [Serialized, Auto] private Vector3 _testOriginPosition;

    [Serialized, RootOnly] private TrailVisual _trail = null!;
    [Serialized, Auto] private float _initialTrailLifeTime;

    /// <summary>Shown during the flight only.</summary>
    [Serialized, RequireInput] private Visual _bolt = null!;

    /// <summary>Switched on by a hit.</summary>
    [Serialized, RequireInput] private SceneObject _impact = null!;

    private Vector2 _moveDir;
    private float _moveSpeed;
    private float _lossPercentage;
    private float _knockback;
    private float _lifeTime;
    private float _afterLifeTime;
    private float _currentSpeedMult;

    protected override Subject<Unit> HitSound => Hub.PlaySFXBeamHit;

    public void Initialize(
        Blob blob, Vector2 position, Vector2 moveDir, float moveSpeed, float damagePercentage, float knockback,
        float lifeTime)
    {
        Blob = blob;
        _moveDir = moveDir;
        _moveSpeed = moveSpeed;
        _lossPercentage = damagePercentage;
        _knockback = knockback;
        _lifeTime = lifeTime;
        _currentSpeedMult = _speedMultInsideSelf;

        Transform.Position = position.XY0();
        Transform.Up = moveDir;
        var lookScale = _massToLookScale.Evaluate(blob.Mass);
        Transform.LocalScale = new Vector3(lookScale);
        _testOrigin.LocalPosition = _testOriginPosition / lookScale;
        _impact.SetActive(false);
        _trail.Clear();
        SceneObject.SetActive(true);
        StartFlight();
    }

    /// <summary>The beam stays hidden until <see cref="Initialize"/> has put it in its place.</summary>
    public override void Commission() { }

    public void OnSystemUpdate(float deltaTime)
    {
        // A stop reaches the dispatcher only with its next pass.
        if (!IsCommissioned)
            return;

        var origin = _testOrigin.Position2D;
        var isInsideSelf = IsInsideSelf(origin);
        _currentSpeedMult = mathx.MoveTowards(
            _currentSpeedMult, isInsideSelf ? _speedMultInsideSelf : 1, _speedMultiplierInterpolation * deltaTime);

        var distance = _moveSpeed * _currentSpeedMult * deltaTime;
        if (TryToHit(origin, distance, out var hit))
        {
            OnHit(hit);
            return;
        }

        Transform.Position2D += _moveDir * distance;

        // Not counted inside the owner, so that a giant's beam reaches as far beyond its rim as any other. A beam with
        // no direction would stay there for good.
        if (!isInsideSelf || _moveDir == Vector2.Zero)
            _lifeTime -= deltaTime;

        if (_lifeTime <= 0)
            StartLingering();
    }

    public void OnSystemLateUpdate(float deltaTime)
    {
        _afterLifeTime -= deltaTime;
        if (_afterLifeTime <= 0)
            Decommission();
    }

    void IDerivesValues.DeriveValues()
    {
        _initialTrailLifeTime = _trail.Time;
        _testOriginPosition = _testOrigin.LocalPosition;
    }

    protected override void OnDisabled()
    {
        StopFlight();
        this.StopLateUpdate();
    }

    private void StartFlight()
    {
        _trail.Time = _initialTrailLifeTime;
        _bolt.Enabled = true;
        this.StartUpdate();
    }

    private void StopFlight()
    {
        _trail.Time = _trailOnHitLifeTimeMult * _initialTrailLifeTime;
        _bolt.Enabled = false;
        this.StopUpdate();
    }

    private void StartLingering()
    {
        StopFlight();
        _afterLifeTime = _aliveAfterLifetimeEnded;
        this.StartLateUpdate();
    }

    private bool IsInsideSelf(Vector2 origin) =>
        PhysicsWorld.Current.FirstInCircle(origin, _hitRadius, Masks.BlobFullFilter)?.FindOwner<Blob>() == Blob;

    private bool TryToHit(Vector2 origin, float distance, out CastHit hit)
    {
        var physics = PhysicsWorld.Current;
        var meetsWall = physics.CastRay(origin, _moveDir, distance, Masks.LevelFilter, out hit);
        physics.CastCircle(
            origin, _hitRadius, _moveDir, meetsWall ? hit.Distance : distance, Masks.BlobsAndFollowers, HitBuffer);

        foreach (var candidate in HitBuffer)
        {
            var stops = candidate.TryGetPhysRef(out Blob? blob)
                ? TryToRemoveMass(candidate.Collider, blob)
                : candidate.TryGetPhysRef(out Follower? follower) && TryToDestroy(follower);

            if (stops)
            {
                hit = candidate;
                return true;
            }
        }

        return meetsWall;
    }

    private bool TryToRemoveMass(Collider col, Blob blob)
    {
        if (!blob.CanBeConsumed || blob == Blob)
            return false;

        KnockOutLikes(blob, _lossPercentage, col.ClosestPoint(Transform.Position2D));
        blob.AddPushAwayForce(_moveDir * _knockback);
        PlaySFXIfShould(blob);
        return true;
    }

    private bool TryToDestroy(Follower follower)
    {
        if (follower.IsBeingDestroyed || follower.Blob == Blob)
            return false;

        follower.DestroyViaAnim();
        PlaySFXIfShould(follower.Blob);
        return true;
    }

    private void OnHit(CastHit hit)
    {
        // Stays on its line, so that the trail has no kink at its end.
        Transform.Position2D += _moveDir * Vector2.Dot(hit.Point - Transform.Position2D, _moveDir);
        _impact.SetActive(true);
        StartLingering();
    }
}
