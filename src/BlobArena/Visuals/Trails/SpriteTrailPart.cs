/*
 * Sets up one pooled copy: Initialize places and colours the sprite, then gives its entity a fade
 * and the clock to run it on. SpriteTrailSystem writes that fade into the sprite's alpha and
 * decommissions the part when it runs out.
 */
using EntitiesExt;
using Pooling;
using Tweening.Data.Generic;
using Tweening.Data.Timing;

namespace Visuals.Trails;

/// <summary>One fading copy in a blob's trail.</summary>
public sealed class SpriteTrailPart : PooledComponent, IEntitySupplier
{
    private const int MaxSortIndex = 32000;

    private static int _lastSortIndex;

    [Serialized, Auto] private SpriteVisual _spriteRenderer = null!;
    [Serialized, Auto] private EntityContainer _entityContainer = null!;

    public void Initialize(
        Entity referenceEntity,
        SpriteVisual spriteTarget,
        float duration,
        float initialAlpha,
        Vector2 position,
        Quaternion rotation,
        Vector3 scale)
    {
        // The same blob id, without the wobble and in the blob's colour.
        _spriteRenderer.Color = spriteTarget.Color with { G = 0, B = 1 };
        // Runs 1, 2 and so on to 32000, then 0, so a newer part gets a higher order than the one
        // before, except at the wrap. The counter is static, so all trails share it.
        _spriteRenderer.SortingOrder = _lastSortIndex = (_lastSortIndex + 1) % (MaxSortIndex + 1);
        Transform.Position = position.XY0();
        Transform.Rotation = rotation;
        Transform.LocalScale = scale;

        _entityContainer.Initialize();
        _entityContainer.Set(new TimeReference(referenceEntity));
        _entityContainer.Set(new FadeOverDuration { Duration = duration, StartValue = initialAlpha });
    }

    /// <summary>
    /// SpriteTrailSystem's query needs both of these on the entity.
    /// </summary>
    public void SetupEntity(Entity entity, CommandBuffer ecb) => _entityContainer.Add(this, _spriteRenderer);

    [OnStartup(StartupPhase.Reset)]
    private static void Reset() => _lastSortIndex = 0;
}
