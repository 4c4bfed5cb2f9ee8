using Blobs;
using EntitiesExt;
using Tweening;

namespace Visuals;

/// <summary>Tweens the alpha of a whole blob, which is how an invincible one blinks.</summary>
public sealed class ABBlobAlphaTweener() : ABAlphaTweener(KeyframeCurve.Constant(1))
{
    [Serialized, RootOnly] private Blob _blob = null!;

    protected override void ApplyAlpha(float alpha) =>
        EntitiesBridge.FetchSystem<BlobSpriteSystem>().SetAlphaFor(_blob.Id, alpha);
}
