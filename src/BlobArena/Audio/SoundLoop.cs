using Audio.Events;

namespace Audio;

/// <summary>Holds at most one looping sound, from its start until it is told to end.</summary>
internal sealed class SoundLoop
{
    private AudioObject? _playing;

    /// <summary>Starts the sound unless one is playing already.</summary>
    public void Sustain(AudioEvent sound, float volume = 1) => (_playing ??= sound.PoolPlay()).VolumeModifier = volume;

    public void FadeOut()
    {
        _playing?.DelayedDecommission();
        _playing = null;
    }

    public void Cut()
    {
        _playing?.Decommission();
        _playing = null;
    }
}
