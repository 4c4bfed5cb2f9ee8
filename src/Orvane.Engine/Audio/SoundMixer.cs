using System.Runtime.InteropServices;

namespace Orvane.Engine.Audio;

/// <summary>
/// Moves every playing source on by the frame's time and mixes what they played. It runs on game frames rather than
/// on a device's clock, so sounds end on time with no device and while muted.
/// </summary>
public sealed class SoundMixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    /// <summary>Beyond this many sources, the least important ones play on unheard.</summary>
    public const int MaxAudibleSources = 32;

    private const float MaxPace = 4;
    private const int MaxSamplesPerFrame = (int)(Clock.MaxFrameTime * SampleRate) + 1;

    private readonly List<SoundSource> _playing = new(2 * MaxAudibleSources);
    private readonly Playhead[] _tails = new Playhead[MaxAudibleSources];
    private readonly Vector2[] _mix = new Vector2[MaxSamplesPerFrame];
    private readonly Limiter _limiter = new();
    private int _tailCount;
    private int _mixedCount;
    private double _samplesOwed;

    public static SoundMixer Current => Runtime.Current.Sound;

    /// <summary>Set by a host that takes <see cref="Samples"/>. Without it the mixer only keeps time.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Silences everything. Sounds still run their course, so none are left waiting for it to end.</summary>
    public bool Muted { get; set; }

    /// <summary>
    /// Scales how many samples a frame makes, without changing pitch. A host steers its device's queue with it, since
    /// the two clocks never quite agree.
    /// </summary>
    public float Pace { get; set => field = Math.Clamp(value, 0, MaxPace); } = 1;

    /// <summary>What the last frame played: left and right interleaved, within -1 and 1.</summary>
    public ReadOnlySpan<float> Samples => MemoryMarshal.Cast<Vector2, float>(_mix.AsSpan(0, _mixedCount));

    /// <summary>The sources that are playing, the most important first.</summary>
    public IReadOnlyList<SoundSource> Playing => _playing;

    /// <summary>The ear that placed sounds are panned around, if the scene has one.</summary>
    public SoundListener? Listener { get; internal set; }

    internal void Add(SoundSource source)
    {
        var index = _playing.Count;
        while (index > 0 && _playing[index - 1].Priority > source.Priority)
            index--;
        _playing.Insert(index, source);
    }

    /// <summary>Takes a source out of the mix. What it was playing dies away, because a cut would click.</summary>
    internal void Remove(SoundSource source)
    {
        _playing.Remove(source);
        if (source.Playhead.IsAudible && _tailCount < _tails.Length)
            _tails[_tailCount++] = source.Playhead;
    }

    internal void Advance(float seconds)
    {
        _samplesOwed += (double)seconds * Pace * SampleRate;
        var count = (int)Math.Min(_samplesOwed, MaxSamplesPerFrame);
        _samplesOwed %= 1;
        _mixedCount = HasOutput ? count : 0;

        var mix = _mix.AsSpan(0, count);
        _mix.AsSpan(0, _mixedCount).Clear();
        PlaySources(mix);
        PlayTails(mix);
        _limiter.Apply(_mix.AsSpan(0, _mixedCount));
    }

    private void PlaySources(Span<Vector2> mix)
    {
        var audibleLeft = HasOutput && !Muted ? MaxAudibleSources : 0;
        var kept = 0;
        for (var i = 0; i < _playing.Count; i++)
        {
            var source = _playing[i];
            var gain = audibleLeft > 0 ? source.GainHeardBy(Listener) : Vector2.Zero;
            if (gain != Vector2.Zero)
                audibleLeft--;

            if (source.Advance(mix, gain))
                _playing[kept++] = source;
        }

        _playing.RemoveRange(kept, _playing.Count - kept);
    }

    private void PlayTails(Span<Vector2> mix)
    {
        for (var i = _tailCount - 1; i >= 0; i--)
        {
            ref var tail = ref _tails[i];
            if (!tail.Play(mix, Vector2.Zero) || !tail.IsAudible)
                tail = _tails[--_tailCount];
        }
    }
}
