using Data.Blobs;
using EntitiesExt;
using Tweening.Data.Timing;

namespace Visuals.Eyes;

/// <summary>An eye that is a fixed part of a preview, and glances about like a small one.</summary>
public sealed class BlobEyePartPreview : SceneComponent, IEntitySupplier
{
    [Serialized, ParentOnly] private EntityContainer _referenceObj = null!;
    [Serialized, RequireInput, Embed] private SmallEyeSettings _smallEyeSettings = null!;
    [Serialized, RequireInput] private EyeAnimation _eyeWhite = null!;
    [Serialized, RequireInput] private EyeAnimation _eyeInner = null!;

    public void SetupEntity(Entity entity, CommandBuffer ecb)
    {
        _referenceObj.Initialize();
        ecb.Set(entity, new TimeReference(_referenceObj.Entity));
        EyeAnimation.Link(entity, ecb, _referenceObj.Entity, _smallEyeSettings, _eyeWhite, _eyeInner);
    }
}
