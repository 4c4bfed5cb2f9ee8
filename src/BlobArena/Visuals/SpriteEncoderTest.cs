using EntitiesExt;
using Skins;

namespace Visuals;

/// <summary>A debugging aid that steps an encoder through the blob ids by hand, in an avatar's colour.</summary>
public sealed class SpriteEncoderTest : SceneComponent
{
    [Serialized, RequireInput] private SkinAvatar _testAvatar = null!;
    [Serialized, RequireInput] private BlobSpriteEncoder _encoder = null!;
    [Serialized] private int _currentTestId;
    [Serialized] private Rgba _color;

    public void AddId(int step)
    {
        _currentTestId = Math.Max(0, _currentTestId + step);
        Log.Info($"Set id {_currentTestId}");
        EntitiesBridge.FetchSystem<BlobSpriteSystem>().SetColorFor(_currentTestId, _color);
        _encoder.UpdateEncodedData(_currentTestId);
    }

    protected override void OnCreated() =>
        _testAvatar.AvatarApplied.Subscribe(skin => _color = skin.Body.Color).Until(Lifetime);
}
