using Audio.Events;

namespace Audio.Music;

/// <summary>The track that plays in the scene of a given name.</summary>
public sealed class MusicScene
{
    [Serialized] public string SceneId = "";
    [Serialized] public AudioEvent MusicTrack = null!;
}
