using Data;
using Profile;
using Skins.Data;
using Tweening;
using Visuals;

namespace Skins;

/// <summary>Keeps the player's skin: shows it in the lobby, and saves the one that they choose.</summary>
public sealed class SkinSystem : SceneComponent
{
    [Serialized, RequireInput] private SkinLookup _body = null!;
    [Serialized, RequireInput] private SceneObject _previewAvatarSetup = null!;
    [Serialized, RequireInput] private SkinAvatar _previewAvatar = null!;

    /// <summary>Takes the preview out of sight as a match starts, before it is switched off.</summary>
    [Serialized, RequireInput] private ABTweener _previewTweener = null!;

    /// <summary>Holds nothing but bodies; the content loader sees to that.</summary>
    public static SkinLookup Bodies { get; private set; } = null!;

    /// <summary>A profile without a skin gets a random one of those it owns.</summary>
    public static BodySkinElement DeserializeAvatar(SkinSerializationData? data) =>
        data is null ? GenerateRandomUnlockedAvatar() : (BodySkinElement)Bodies.GetSkinById(data.Body);

    public static SkinSerializationData SerializeAvatar(SkinElementsData skin) => new() { Body = SkinElementToId(skin.Body) };

    public static string? SkinElementToId(SkinElement? element) => element?.Id;

    public static BodySkinElement GenerateRandomWeightedAvatar() => (BodySkinElement)Bodies.PickRandomWeighted;

    public static BodySkinElement GenerateRandomUnlockedAvatar() => (BodySkinElement)Bodies.PickRandomUnlocked;

    public static void SaveToProfile(SkinElementsData skin) => PlayerProfile.SkinData = SerializeAvatar(skin);

    public void LoadPlayerAvatar()
    {
        var skin = new SkinElementsData(DeserializeAvatar(PlayerProfile.SkinData));
        PlayerProfile.UnlockSkin(skin);
        ApplyAvatar(skin);
        SaveToProfile(skin);
    }

    public void ApplyAvatar(SkinElementsData skin) => _previewAvatar.ApplyAvatar(BlobSpriteSystem.PreviewReservedId, skin);

    protected override void OnCreated()
    {
        Bodies = _body;
        Hub.LobbyShown.Subscribe(ShowPreview).Until(Lifetime);
        Hub.SetSkin.Subscribe(SaveToProfile).Until(Lifetime);
        Hub.GameStarted.Subscribe(_previewTweener.DoA).Until(Lifetime);
        _previewTweener.AReached.Subscribe(() => _previewAvatarSetup.SetActive(false)).Until(Lifetime);
    }

    protected override void OnFirstFrame() => LoadPlayerAvatar();

    private void ShowPreview()
    {
        _previewTweener.ForceB();
        _previewAvatarSetup.SetActive(true);
        LoadPlayerAvatar();
    }

    [OnStartup(StartupPhase.Reset)]
    private static void Reset() => Bodies = null!;
}
