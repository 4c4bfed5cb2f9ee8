using Blobs;
using Data;
using Foods;
using MaskUtil;
using Referencing;
using SignalsFramework;
using Skins;
using UpdateSys;
using UtilityGame;
using Visuals;

namespace Abilities.AbilityBehaviours;

/// <summary>
/// A small copy of a blob that chases a point of its ring. It feeds its owner with what it touches, and dies in striking
/// a bigger blob or another's follower.
/// </summary>
public sealed class Follower : Striker, IUpdatable, ILateUpdatable
{
    private static readonly List<CastHit> HitBuffer = new(64);

    [Serialized] private float _destructionAnimDuration = 0.5f;

    /// <summary>The share of a bigger blob's likes that one follower knocks out, from 0 to 1.</summary>
    [Serialized] private float _lossPercentage = 0.1f;

    [Serialized, RootChild] private SkinAvatar _skinAvatar = null!;
    [Serialized, RootChild] private SpriteSorter _spriteSorter = null!;

    /// <summary>Switched on as the follower is destroyed.</summary>
    [Serialized, RequireInput] private SceneObject _burst = null!;

    private FollowerPoints? _followerPoints;
    private Transform _followPoint = null!;
    private float _destructionStartTime;
    private float _detectionRadius;
    private float _mass;
    private Vector2 _prevPos;

    public float MovementSpeed { get; set; }

    public bool IsBeingDestroyed { get; private set; }

    protected override Subject<Unit> HitSound => Hub.PlaySFXFollowerHit;

    public override void Commission()
    {
        ResetToInitialState();
        base.Commission();
    }

    public override void Decommission()
    {
        if (IsCommissioned)
            base.Decommission();
    }

    public void ResetToInitialState()
    {
        IsBeingDestroyed = false;
        _burst.SetActive(false);

        // The ring sizes it within a frame. Until then it must not have the size of its last owner's followers.
        MovementSpeed = 0;
        SetMass(0);
        SetDiameter(0);
    }

    public void AttachTo(Vector3 spawnPos, Blob blob, FollowerPoints followPoints)
    {
        Blob = blob;
        _followerPoints = followPoints;
        _followPoint = followPoints.NextPoint;
        Transform.Position = spawnPos;
        _prevPos = spawnPos.XY();
        _skinAvatar.ApplyAvatar(blob.Id, blob.SkinAvatar.CurrentSkin);
        StartFollow();
    }

    public void SetMass(float mass) => _mass = mass;

    public void SetDiameter(float diameter)
    {
        _detectionRadius = diameter / 2;
        Transform.LocalScale = new Vector3(diameter);
    }

    public void SetSpriteOrder(int order) => _spriteSorter.SetSortingOrder(order);

    public void DestroyViaAnim()
    {
        StopFollow();
        StartDestructionAnimation();
    }

    public void OnSystemUpdate(float deltaTime)
    {
        // Destroyed earlier in this pass, a follower still has its turn.
        if (_followerPoints is null)
            return;

        var nextPos = DoFollowPoint(deltaTime);
        TestCollision(nextPos);
        _prevPos = nextPos;
    }

    public void OnSystemLateUpdate(float deltaTime)
    {
        // Each pass blends on from the last, so even a paused clock would go on shrinking it.
        if (!IsBeingDestroyed || deltaTime <= 0)
            return;

        var progress = mathx.Clamp01((UpdateSystem.TimeTotal - _destructionStartTime) / _destructionAnimDuration);
        Transform.LocalScale *= 1 - progress;
        if (progress >= 1)
            Decommission();
    }

    protected override void OnDisabled()
    {
        StopFollow();
        StopDestructionAnimation();
    }

    private void StartFollow() => this.StartUpdate();

    private void StopFollow()
    {
        _followerPoints?.Release(this);
        _followerPoints = null;
        this.StopUpdate();
    }

    private void StartDestructionAnimation()
    {
        IsBeingDestroyed = true;
        _destructionStartTime = UpdateSystem.TimeTotal;
        _burst.SetActive(true);
        this.StartLateUpdate();
    }

    private void StopDestructionAnimation() => this.StopLateUpdate();

    private Vector2 DoFollowPoint(float deltaTime) => Transform.Position2D =
        mathx.MoveTowards(Transform.Position2D, _followPoint.Position2D, MovementSpeed * deltaTime);

    /// <summary>A rival follower ends the test before anything is eaten, and food comes before blobs.</summary>
    private void TestCollision(Vector2 nextPos)
    {
        if (Blob.IsInvincible)
            return;

        var move = nextPos - _prevPos;
        PhysicsWorld.Current.CastCircle(
            nextPos, _detectionRadius, move, move.Length(), Masks.BlobsFollowersAndFood, HitBuffer);

        foreach (var hit in HitBuffer)
        {
            if (hit.TryGetPhysRef(out Follower? other) && !other.IsBeingDestroyed && other.Blob != Blob)
            {
                OnFollowerFollowerHit(other);
                return;
            }
        }

        foreach (var hit in HitBuffer)
        {
            if (hit.TryGetPhysRef(out Food? food) && food.CanBeConsumed)
                Blob.TryToConsumeFood(food);
        }

        foreach (var hit in HitBuffer)
        {
            if (hit.TryGetPhysRef(out Blob? blob) && TryToRemoveMass(blob, nextPos))
            {
                DestroyViaAnim();
                return;
            }
        }
    }

    /// <returns>Whether the follower has spent itself on the blob.</returns>
    private bool TryToRemoveMass(Blob blob, Vector2 followerPos)
    {
        if (blob == Blob || !blob.CanBeConsumed)
            return false;

        PlaySFXIfShould(blob);
        if (blob.FoodMass <= _mass * Blob.FoodThresholdMultiplier)
        {
            Blob.TryToConsumeFood(blob);
            return false;
        }

        var rim = blob.Position + (followerPos - blob.Position).NormalisedOrZero() * blob.MassRadius;
        KnockOutLikes(blob, _lossPercentage, rim);
        return true;
    }

    private void OnFollowerFollowerHit(Follower other)
    {
        DestroyViaAnim();
        other.DestroyViaAnim();
        PlaySFXIfShould(other.Blob);
    }
}
