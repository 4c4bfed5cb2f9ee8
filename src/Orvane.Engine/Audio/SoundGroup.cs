namespace Orvane.Engine.Audio;

/// <summary>One volume for a family of sounds, such as the music.</summary>
public sealed class SoundGroup : DataAsset
{
    [Serialized] private float _volume = 1;

    public float Volume => _volume;
}
