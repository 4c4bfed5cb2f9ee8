/*
 * Shows a skin by setting the body and eye sprites, the colour held under the blob's id and, where
 * wanted, the small eyes. ApplyAvatar binds the component to an id and runs SetBody silently
 * before it encodes and announces the result; SetBody alone changes the body under the id already
 * bound.
 */
using EntitiesExt;
using SignalsFramework;
using Skins.Data;
using Visuals;
using Visuals.Eyes;

namespace Skins;

/// <summary>Puts a skin on one blob, follower or preview.</summary>
public sealed class SkinAvatar : SceneComponent, IValidatable
{
    [Serialized, RootChild] private BlobSpriteEncoder _encoder = null!;
    [Serialized, RequireInput] private SkinElementSlot _bodySlot = null!;
    [Serialized, RequireInput] private SkinElementSlot _eyeSlot = null!;
    [Serialized, RootChild] private BlobEyeSetup? _blobEyeSetup;
    [Serialized] private bool _spawnSmallEyes = true;

    /// <summary>The small eyes move on this entity's clock.</summary>
    [Serialized, RootOnly] private EntityContainer? _entityContainer;

    /// <summary>
    /// Until ApplyAvatar gives another id, colours and eyes set through SetBody go to the preview
    /// id.
    /// </summary>
    private int _id = BlobSpriteSystem.PreviewReservedId;

    public Subject<SkinElementsData> SkinChanged { get; } = new();

    public Subject<SkinElementsData> AvatarApplied { get; } = new();

    public SkinElementsData CurrentSkin { get; private set; }

    public void ApplyAvatar(int id, SkinElementsData skin)
    {
        _id = id;
        // Needs the new _id, and passes false so that SkinChanged fires once, after the encoder is
        // updated.
        SetBody(skin.Body, update: false);
        HideSlots();
        _encoder.UpdateEncodedData(_id);
        SkinChanged.Fire(skin);
        AvatarApplied.Fire(skin);
    }

    /// <param name="update">Whether this is the whole change, and so to be announced.</param>
    public void SetBody(BodySkinElement element, bool update)
    {
        CurrentSkin = new SkinElementsData(element);
        _bodySlot.SetSlot(element);
        _eyeSlot.SetSlot(element.BigEyeElement);
        EntitiesBridge.FetchSystem<BlobSpriteSystem>().SetColorFor(_id, element.Color);
        if (_spawnSmallEyes)
        {
            // Neither field is tested for null here; FindFaults reports a missing one while small
            // eyes are on.
            _blobEyeSetup!.Cleanup();
            _blobEyeSetup.Initialize(_id, element, _entityContainer!.Entity);
        }

        if (!update)
            return;

        HideSlots();
        SkinChanged.Fire(CurrentSkin);
    }

    public IEnumerable<string> FindFaults()
    {
        if (_spawnSmallEyes && (_blobEyeSetup is null || _entityContainer is null))
            yield return "small eyes need a BlobEyeSetup and an EntityContainer";
    }

    private void HideSlots() => _bodySlot.Renderer.Enabled = (CurrentSkin.CombineHideMask() & SlotSelection.Body) == 0;
}
