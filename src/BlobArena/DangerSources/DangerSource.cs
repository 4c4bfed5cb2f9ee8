using Data;
using Data.Contracts;
using Data.Danger;
using EditorExtensions.Attributes;
using EntitiesExt;
using Foods;
using HybridUtility.Data;
using Pooling;
using SignalsFramework;

namespace DangerSources;

/// <summary>A pooled hazard, with an entity by which opponents sense it. Its trigger actions do the harm.</summary>
public class DangerSource : PooledComponent, IDangerSource, IEntitySupplier, IDerivesValues
{
    /// <summary>The chance, from 0 to 1, that an opponent who looks for danger notices this.</summary>
    [Serialized] public float DangerChance = 1;

    /// <summary>The diameter of the danger at a scale factor of 1.</summary>
    [Serialized] private float _initialDangerRadius = 2;

    [Serialized, Auto] private Vector3 _initialScale;
    [Serialized] private List<Collider> _colliders = [];
    [Serialized] private List<FoodAttractionField> _attractionFields = [];
    [Serialized, Auto] private EntityContainer _entityContainer = null!;

    public float DangerRadius => ScaleFactor * 0.5f * _initialDangerRadius;

    public float SqrDangerRadius => DangerRadius * DangerRadius;

    public Vector2 Position => Transform.Position2D;

    /// <summary>Sizes the danger alone; <see cref="SetScale"/> sizes the whole hazard.</summary>
    public float ScaleFactor
    {
        get;
        set
        {
            field = value;
            UpdateDSData();
        }
    } = 1;

    /// <summary>The entity's component. A new value arrives with the next frame.</summary>
    public DangerSourceData DangerSourceData
    {
        get => _entityContainer.Get<DangerSourceData>();
        set => _entityContainer.Set(value);
    }

    public void SetupEntity(Entity entity, CommandBuffer ecb)
    {
        _entityContainer.Add(Transform, this);
        _entityContainer.Set(new Position(Position));
    }

    /// <summary>Sizes the hazard once it has been placed, and announces it.</summary>
    public virtual void SetScale(float scaleFactor)
    {
        ScaleFactor = scaleFactor;
        Transform.LocalScale = _initialScale * scaleFactor;
        foreach (var attractionField in _attractionFields)
            attractionField.SetRadiusMultiplier(scaleFactor);

        // The entity was created as the hazard left its pool, before it was placed.
        _entityContainer.Set(new Position(Position));
        Hub.DangerSourceAdded.Fire(Position.XY0(), scaleFactor);
    }

    public void UpdateDSData() =>
        DangerSourceData = new DangerSourceData { DangerRadius = DangerRadius, DangerChance = DangerChance };

    public void ResetToInitialState()
    {
        Transform.LocalScale = _initialScale;
        ScaleFactor = 1;
    }

    public void RestoreCollision() => _colliders.ForEach(static collider => collider.Enabled = true);

    public void DisableCollision() => _colliders.ForEach(static collider => collider.Enabled = false);

    public override void Decommission()
    {
        if (!IsCommissioned)
            return;

        OnDecommission();
        ResetToInitialState();
        base.Decommission();
    }

    void IDerivesValues.DeriveValues() => _initialScale = Transform.LocalScale;

    protected virtual void OnDecommission() => Hub.DangerSourceRemoved.Fire(Position.XY0(), ScaleFactor);
}
