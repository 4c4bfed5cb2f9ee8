/*
 * SetupEntity gives the entity its resting place, speed and target, and each change of the owner's
 * direction then only replaces the target, leaving the movement itself to the entity's components.
 */
using Data.Transformation;
using EntitiesExt;
using HybridUtility.Data;

namespace Visuals.Eyes;

/// <summary>Slides the big eye's iris towards where its owner is going.</summary>
public sealed class EyeTrackerCenter : SceneComponent, IEntitySupplier
{
    [Serialized] private float _maxDist = 1;
    [Serialized] private float _moveSpeed = 0.5f;
    [Serialized, RequireInput] private Transform _objToMove = null!;
    [Serialized] private Vector2 _initialPos;
    [Serialized, RootOnly] private IEyeTrackable _trackableBehaviour = null!;
    [Serialized, Auto] private EntityContainer _entityContainer = null!;

    public Vector2 Position => _objToMove.Position2D;

    public void SetupEntity(Entity entity, CommandBuffer ecb)
    {
        ecb.Set(entity, new LocalPosition(_initialPos));
        // The target starts at the resting place, so the iris stays put until a direction arrives.
        ecb.Set(entity, new MoveTowardsLocalPos { DestPos = _initialPos });
        ecb.Set(entity, new MoveSpeed(_moveSpeed));
        _entityContainer.AddTransform(_objToMove);
    }

    public void MoveEyeToDir(Vector2 dir)
    {
        // A direction can arrive before the entity is set up, and is then dropped. A zero
        // direction brings the iris back to _initialPos.
        if (_entityContainer.IsInitialized)
            _entityContainer.Set(new MoveTowardsLocalPos { DestPos = _initialPos + dir * _maxDist });
    }

    protected override void OnCreated() =>
        _trackableBehaviour.MovementDirectionChanged.Subscribe(MoveEyeToDir).Until(Lifetime);
}
