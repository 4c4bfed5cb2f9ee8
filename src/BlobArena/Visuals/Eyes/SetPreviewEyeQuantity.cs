using Skins;

namespace Visuals.Eyes;

/// <summary>Shows each skin on a preview with all the small eyes that it can grow.</summary>
public sealed class SetPreviewEyeQuantity : SceneComponent
{
    [Serialized, RootOnly] private SkinAvatar _skinAvatar = null!;
    [Serialized, RootChild] private BlobEyeSetup _blobEyeSetup = null!;

    protected override void OnCreated() =>
        _skinAvatar.SkinChanged.Subscribe(skin => _blobEyeSetup.SetEyeQuantity(skin.Body.MaxEyeQuantity)).Until(Lifetime);
}
