using Data.Blobs;
using Data.Transformation;
using Data.Visuals;
using EntitiesExt;
using Tweening.Data.Generic;
using Tweening.Data.Timing;

namespace Visuals.Eyes;

/// <summary>One layer of a small eye, its white or its iris, which slides about as the eye glances.</summary>
public sealed class EyeAnimation : SceneComponent, IEntitySupplier
{
    [field: Serialized, Auto] public EntityContainer EntityContainer { get; private set; } = null!;

    public Entity Entity => EntityContainer.Entity;

    public void SetupEntity(Entity entity, CommandBuffer ecb) => EntityContainer.AddTransform(Transform);

    public void Initialize(Entity referenceEntity, EyeAnimationData data, float moveSpeed)
    {
        EntityContainer.Initialize();
        EntityContainer.Set(new TimeReference(referenceEntity));
        EntityContainer.Set(data);
        EntityContainer.Set(new MoveSpeed(moveSpeed));
    }

    /// <summary>Makes an eye's two layers glance together, on the reference entity's clock.</summary>
    internal static void Link(
        Entity eye, CommandBuffer ecb, Entity reference, SmallEyeSettings settings, EyeAnimation white, EyeAnimation inner)
    {
        ecb.Set(eye, settings.EyePartData);
        white.Initialize(reference, settings.WhiteData, settings.EyeWhiteMoveSpeed);
        inner.Initialize(reference, settings.InnerData, settings.EyeInnerMoveSpeed);

        var layers = ecb.SetBuffer<TargetReference>(eye);
        layers.Add(new TargetReference(white.Entity));
        layers.Add(new TargetReference(inner.Entity));
    }
}
