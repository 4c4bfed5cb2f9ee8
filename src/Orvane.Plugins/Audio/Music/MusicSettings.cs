using Audio.Events;

namespace Audio.Music;

/// <summary>Which scene has which music, and how fast one track gives way to the next.</summary>
public sealed class MusicSettings : DataAsset
{
    /// <summary>Seconds that the old track takes to fade out, and the new one then takes to fade in.</summary>
    [Serialized] public float TrackFadeoutTime = 1;

    [Serialized] public List<MusicScene> MusicSceneList = [];

    /// <summary>The track of the first entry for that scene, if there is one.</summary>
    public AudioEvent? GetAudioForCurrentScene(string sceneId) =>
        MusicSceneList.Find(entry => entry.SceneId == sceneId)?.MusicTrack;
}
