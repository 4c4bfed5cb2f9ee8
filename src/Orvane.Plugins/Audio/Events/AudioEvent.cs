using EditorExtensions.Attributes;

namespace Audio.Events;

/// <summary>A sound as a designer authors it: what to play, and how.</summary>
public abstract class AudioEvent : DataAsset
{
    /// <summary>The clip index that stands for no clip in particular.</summary>
    public const int NoIndex = -1;

    [Serialized] private float _delayBeforePlaying;
    [Serialized] private float _fadeOutDuration = 0.1f;
    [Serialized] private bool _randomSampleTime;
    [Serialized] private bool _isLooping;
    [Serialized] private int _priority = 128;
    [Serialized] private float _spatialBlend;
    [Serialized] private SoundGroup? _audioMixerGroup;
    [Serialized, FoldOutStart("Volume / Distance modifiers")] private bool _volumeToPlayerDist;
    [Serialized] private float _minDistance = 20;
    [Serialized, FoldOutEnd] private float _maxDistance = 40;

    public float DelayBeforePlaying => _delayBeforePlaying;

    /// <summary>Seconds that the sound takes to fall silent when it is interrupted.</summary>
    public float FadeOutDuration => _fadeOutDuration;

    public bool IsLooping => _isLooping;

    public float SpatialBlend => _spatialBlend;

    public SoundGroup? AudioMixerGroup => _audioMixerGroup;

    /// <summary>Whether the sound fades between the two distances from the player.</summary>
    public bool VolumeToPlayerDist => _volumeToPlayerDist;

    public float MinDistanceSqr => _minDistance * _minDistance;

    public float MaxDistanceSqr => _maxDistance * _maxDistance;

    public virtual float VolumeModifier => 1;

    /// <summary>The length of all the clips together, in seconds.</summary>
    public abstract float TotalLength { get; }

    /// <summary>Whether a play starts anywhere in its clip, which keeps ambient loops from sounding alike.</summary>
    protected bool RandomSampleTime => _randomSampleTime;

    protected int Priority => _priority;

    /// <inheritdoc cref="Setup(SoundSource, int)"/>
    public abstract int Setup(AudioObject audioObject, int nonRepeatIndex);

    /// <summary>Readies the source with any clip but the one at <paramref name="nonRepeatIndex"/>.</summary>
    /// <returns>The chosen clip's index, or <see cref="NoIndex"/> when there was no choice.</returns>
    public abstract int Setup(SoundSource source, int nonRepeatIndex);

    /// <summary>Plays one clip from its beginning; the first, if there is none at that index.</summary>
    public abstract void PlayExact(SoundSource source, int index);

    public abstract void Stop(SoundSource source);

    /// <summary>Draws the volume for one play.</summary>
    public abstract float SampleVolume();
}
