/*
 * Once the base has tied the part to the reference entity's clock, links the white and the iris to
 * the part's own entity, so that one timer sends both layers off together.
 */
using Data.Blobs;

namespace Visuals.Eyes;

/// <summary>A small eye that a blob grows.</summary>
public sealed class BlobEyePart : BlobPart
{
    [Serialized, RequireInput, Embed] private SmallEyeSettings _smallEyeSettings = null!;
    [Serialized, RequireInput] private EyeAnimation _eyeWhite = null!;
    [Serialized, RequireInput] private EyeAnimation _eyeInner = null!;

    public override void Initialize(Entity referenceEntity)
    {
        base.Initialize(referenceEntity);
        EyeAnimation.Link(
            EntityContainer.Entity, EntityContainer.Buffer, referenceEntity, _smallEyeSettings, _eyeWhite, _eyeInner);
    }
}
