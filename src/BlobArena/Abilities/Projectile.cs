/*
 * Turns the wishes of a throwing ability into components on the projectile's entity, such as
 * owner, distance, speed and direction. OnCreated registers the object with CleanupSystem, and
 * Decommission gives it back to its pool.
 */
using Cleaning;
using Data.Damage;
using Data.Movement;
using Data.Transformation;
using EntitiesExt;
using HybridUtility.Data;
using Pooling;

namespace Abilities;

/// <summary>A thrown, pooled object that its entity flies. One that is still out when its level ends goes with it.</summary>
public abstract class Projectile : PooledComponent, ICleanup, IEntitySupplier
{
    [Serialized, Auto] private EntityContainer _entityContainer = null!;

    protected EntityContainer EntityContainer => _entityContainer;

    public virtual void SetupEntity(Entity entity, CommandBuffer ecb) => _entityContainer.AddTransform(Transform);

    public void SetOwner(Entity owner) => _entityContainer.Set(new Ownership(owner));

    public void SetTravelSpeed(float travelDist, float moveSpeed)
    {
        _entityContainer.Set(new TravelOverDistance(travelDist));
        _entityContainer.Set(new MoveSpeed(moveSpeed));
    }

    public void SetMoveDirection(Vector2 moveDirection) => _entityContainer.Set(new UpDirection(moveDirection));

    public void SetPosition(Vector2 position)
    {
        _entityContainer.Set(new Position(position));
        // The previous position is the same point, so the first step is not measured from where an
        // earlier throw ended.
        _entityContainer.Set(new PrevPosData(position.X, position.Y));
        Transform.Position = position.XY0();
    }

    public override void Decommission()
    {
        // A projectile that is not out ignores the call, so an end reported twice takes effect
        // once.
        if (IsCommissioned)
            base.Decommission();
    }

    protected override void OnCreated() => EntitiesBridge.FetchSystem<CleanupSystem>().Add(this);
}
