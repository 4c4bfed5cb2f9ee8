/*
 * Plays an authored sound through PoolPlay, on request or on the first frame when PlayOnStart is
 * set.
 */
using Audio.Events;

namespace Audio;

/// <summary>Plays one event, attached to a chosen transform or else where this object stands.</summary>
public sealed class PlaySound : SceneComponent
{
    [Serialized] public bool PlayOnStart;

    [Serialized] private AudioEvent _audioEvent = null!;
    [Serialized] private bool _useAudioSyncTrm;
    [Serialized] private Transform? _attachSoundTo;

    public AudioEvent AudioEvent => _audioEvent;

    public void Play() => Play(fit: false, fitDuration: 0);

    public void Play(bool fit, float fitDuration) =>
        _audioEvent.PoolPlay((_attachSoundTo ?? Transform).Position, out _, _attachSoundTo, 0, fit, fitDuration);

    protected override void OnCreated()
    {
        // Replaces any authored attachment with the AudioSync target as it stands at creation. If
        // that is null, the sound plays at this object's position, unattached.
        if (_useAudioSyncTrm)
            _attachSoundTo = AudioSync.Transform;
    }

    protected override void OnFirstFrame()
    {
        if (PlayOnStart)
            Play();
    }
}
