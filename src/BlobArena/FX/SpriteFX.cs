using Cleaning;
using EntitiesExt;
using Tweening.Data.Timing;
using Visuals;

namespace FX;

/// <summary>A sprite that shows a status on a blob: it grows in, stays for the status's time and shrinks away.</summary>
public sealed class SpriteFX : AttachedEffect, ICleanup, IEntitySupplier
{
    /// <summary>Puts the sprite on the side that was hit, instead of at its fixed place.</summary>
    [Serialized] private bool _applyDirectionOffset;

    [Serialized] private bool _randomizeRotation;
    [Serialized] private float _directionOffset;
    [Serialized] private Vector2 _initialLocalPos;
    [Serialized, Auto] private SpriteVisual _spriteRenderer = null!;
    [Serialized, Auto] private EntityContainer _entityContainer = null!;

    private SpriteSorter? _spriteSorter;

    public override bool IsAvailable => !_entityContainer.IsInitialized;

    public void SetupEntity(Entity entity, CommandBuffer ecb)
    {
        _entityContainer.Add(this);
        _entityContainer.AddTransform(Transform);
    }

    public void Init(float duration, SpriteSorter sorter)
    {
        _entityContainer.Set(new ExpireAfter(duration));
        _spriteSorter = sorter;
        sorter.AddTempRenderer(_spriteRenderer);
        sorter.UpdateSortOrder();
    }

    public void AttachTo(Transform target, Vector2 offsetDirection) => Attach(
        target,
        _applyDirectionOffset ? offsetDirection * _directionOffset : _initialLocalPos,
        degrees: _randomizeRotation ? Rng.Range(-360, 360) : 0,
        scale: 0);

    public override void Decommission()
    {
        _spriteSorter?.RemoveTempRenderer(_spriteRenderer);
        _spriteSorter = null;
        base.Decommission();
    }

    protected override void OnCreated() => EntitiesBridge.FetchSystem<CleanupSystem>().Add(this);
}
