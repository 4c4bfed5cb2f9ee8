/*
 * Readies a sound source with one of several authored clips and the shared playback settings.
 * Setup draws a clip and leaves starting it to the caller, while PlayExact takes a given index and
 * starts it at once. A caller avoids hearing the same clip twice in a row by passing the index
 * that Setup returned back into the next call.
 */
using UtilityGame;
using UtilityGame.Attributes;

namespace Audio.Events;

/// <summary>Plays one of its clips, at a volume and pitch drawn for each play.</summary>
public sealed class SimpleAudioEvent : AudioEvent
{
    [Serialized] public List<SoundClip?> Clips = [];
    [Serialized] public RangedFloat Volume = new(0.95f, 1, 0, 1);
    [Serialized, MinMaxRangeFloat(0, 2)] public RangedFloat Pitch = new(1, 1, 0, 1);

    public override float TotalLength
    {
        get
        {
            var total = 0f;
            foreach (var clip in Clips)
                total += clip?.Length ?? 0;
            return total;
        }
    }

    public override int Setup(AudioObject audioObject, int nonRepeatIndex) =>
        Setup(audioObject.MimicSource, nonRepeatIndex);

    public override int Setup(SoundSource source, int nonRepeatIndex)
    {
        if (Clips.Count == 0)
        {
            source.Clip = null;
            return NoIndex;
        }

        SetupSource(source);
        // A lone clip gives NoIndex, which ClipAt turns into index 0.
        var index = Clips.Count > 1 ? DrawIndexOtherThan(nonRepeatIndex) : NoIndex;
        source.Clip = ClipAt(index);
        // The position is drawn after the clip is set, because its range is that clip's sample
        // count.
        if (RandomSampleTime && source.Clip is { } clip)
            source.SamplePosition = Rng.Range(0, clip.SampleCount);
        return index;
    }

    public void SetupSource(SoundSource source)
    {
        source.Loop = IsLooping;
        source.Priority = Priority;
        source.Group = AudioMixerGroup;
        source.SpatialBlend = SpatialBlend;
        source.Pitch = Pitch.Roll();
    }

    public override void PlayExact(SoundSource source, int index)
    {
        SetupSource(source);
        source.Clip = ClipAt(index);
        source.Play();
    }

    public override void Stop(SoundSource source) => source.Stop();

    public override float SampleVolume() => Volume.Roll();

    private bool HasClipAt(int index) => index >= 0 && index < Clips.Count;

    private SoundClip? ClipAt(int index) => Clips[HasClipAt(index) ? index : 0];

    private int DrawIndexOtherThan(int excluded)
    {
        if (!HasClipAt(excluded))
            return Rng.Range(0, Clips.Count);

        // Draws from one slot fewer, then steps over the excluded one: with 4 clips and 1
        // excluded, draws 0, 1, 2 become 0, 2, 3.
        var index = Rng.Range(0, Clips.Count - 1);
        return index < excluded ? index : index + 1;
    }
}
