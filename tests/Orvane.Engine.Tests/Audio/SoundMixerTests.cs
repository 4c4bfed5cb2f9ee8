/*
 * Checks the mixer by the samples it puts out: a test plays a generated tone, runs frames of a
 * headless runtime and compares the result with the same cosine worked out directly. Play starts a
 * source, Record gathers stereo samples frame by frame, and Peak reduces them to one level per
 * side. The mixer is reached through a static, so the runtime in _test has to start before the
 * constructor switches the output on.
 */
namespace Orvane.Engine.Tests.Audio;

public sealed class SoundMixerTests : IDisposable
{
    private const int ClipRate = 24_000;
    private const float ToneLevel = 0.5f;

    // A tenth of a second of 100 Hz. It begins and ends at its crest, so a hard start or stop would click.
    private static readonly SoundClip Tone = new(
        [.. Enumerable.Range(0, ClipRate / 10).Select(i => (short)(ToneAt((double)i / ClipRate) * short.MaxValue))],
        ClipRate);

    private readonly TestRuntime _test = new();

    public SoundMixerTests() => Mixer.HasOutput = true;

    private static SoundMixer Mixer => SoundMixer.Current;

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(true, false, 1, 0, 10)]
    [InlineData(false, false, 1, 0, 10)]
    [InlineData(true, true, 1, 0, 10)]
    [InlineData(true, false, 2, 0, 5)]
    [InlineData(false, false, 0.5f, 1200, 10)]
    public void A_sound_ends_on_time_heard_or_not(bool output, bool muted, float pitch, int start, int frames)
    {
        (Mixer.HasOutput, Mixer.Muted) = (output, muted);
        var source = Play(s => (s.Loop, s.Pitch, s.SamplePosition) = (false, pitch, start));

        // The clip's 2400 samples last 0.1 s, which ten frames of 0.0101 s just cover. Pitch 2
        // halves that to five frames. Starting at sample 1200 with pitch 0.5 plays half the clip
        // at half speed, so it takes ten again.
        Assert.Equal(frames, _test.RunUntil(() => !source.IsPlaying, frameTime: 0.0101f));
        Assert.Empty(Mixer.Playing);
    }

    [Fact]
    public void A_loop_comes_out_as_the_same_tone_across_frames_and_seams()
    {
        Play(s => s.Pitch = 1.37f);

        var heard = Record(frames: 60);

        // Sixty frames make one second; the sample either way allows for rounding.
        Assert.InRange(heard.Count, SoundMixer.SampleRate - 1, SoundMixer.SampleRate + 1);
        // The start is skipped because a sound fades in from silence. The clip holds ten whole
        // periods, so a correct loop matches an endless cosine.
        for (var i = 1000; i < heard.Count; i++)
            Assert.Equal(ToneAt(1.37 * i / SoundMixer.SampleRate), heard[i].X, tolerance: 0.001);
    }

    [Theory]
    [InlineData("stop", 0)]
    [InlineData("switch off", 0)]
    [InlineData("mute", 0)]
    [InlineData("hold", 0)]
    [InlineData("turn down", 0.1)]
    [InlineData("restart", ToneLevel)]
    public void Nothing_clicks(string change, float levelAfter)
    {
        var source = Play();
        var heard = Record(frames: 4);

        switch (change)
        {
            case "stop": source.Stop(); break;
            case "switch off": source.SceneObject.SetActive(false); break;
            case "mute": Mixer.Muted = true; break;
            case "hold": source.Pitch = 0; break;
            case "turn down": source.Volume = 0.2f; break;
            case "restart": source.Play(); break;
        }

        // The leading zero makes the start from silence count as a step too, so a tone that began
        // hard at 0.5 would fail.
        heard = [Vector2.Zero, .. heard, .. Record(frames: 4)];
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max(), 0, 0.02f);
        // By now the change has settled: a volume of 0.2 leaves 0.2 × 0.5 = 0.1.
        Assert.Equal(levelAfter, Peak(Record(frames: 1)).X, tolerance: 0.001);
    }

    [Fact]
    public void A_pile_of_sounds_is_turned_down_and_never_clips()
    {
        var pile = Enumerable.Range(0, 30).Select(_ => Play()).ToList();
        // Thirty tones in step would add up to 15, far beyond the full scale of 1.
        Assert.InRange(Peak(Record(frames: 10)).X, 0.8f, 0.96f);

        pile.Skip(1).ToList().ForEach(source => source.Stop());
        // The level needs time to come back up once the crowd has gone.
        _test.RunFrames(60);
        Assert.Equal(ToneLevel, Peak(Record(frames: 1)).X, tolerance: 0.001);
    }

    [Fact]
    public void An_important_sound_is_heard_in_a_crowd_and_on_its_own_side()
    {
        new SceneObject("Ear").Add<SoundListener>();
        for (var i = 0; i < SoundMixer.MaxAudibleSources; i++)
            Play(s => s.Volume = 0.0001f);
        // The crowd fills the limit but is too faint to measure. This sound would show on the left
        // if it were mixed, so silence there proves that priority 0 goes before 200.
        Play(s => s.Priority = 200);
        Play(s => (s.Priority, s.SpatialBlend, s.Transform.Position2D) = (0, 1, new Vector2(100, 0)));

        var peak = Peak(Record(frames: 3));

        Assert.Equal(0, peak.X, tolerance: 0.01);
        Assert.Equal(ToneLevel, peak.Y, tolerance: 0.01);
    }

    [Fact]
    public void A_damaged_file_is_refused()
    {
        var file = _test.Content.Source.ReadBytes("baked/sounds/button.wav");
        // Reading the whole file first shows that the refusals below come from the damage.
        Assert.Equal(0.1f, WaveReader.Read(file).Length);

        foreach (var length in Enumerable.Range(0, 50).Append(file.Length - 1))
            Assert.Throws<InvalidDataException>(() => WaveReader.Read(file.AsSpan(0, length)));

        const int channelCountAt = 22;
        // This is the low byte of the WAV header's channel count, so a complete file now claims to
        // be stereo.
        file[channelCountAt] = 2;
        Assert.Throws<InvalidDataException>(() => WaveReader.Read(file));
    }

    private static double ToneAt(double seconds) => ToneLevel * Math.Cos(Math.Tau * 100 * seconds);

    private static Vector2 Peak(List<Vector2> heard) => heard.Select(Vector2.Abs).Aggregate(Vector2.Max);

    private static SoundSource Play(Action<SoundSource>? setUp = null)
    {
        var source = new SceneObject("Tone").Add<SoundSource>();
        (source.Clip, source.Loop) = (Tone, true);
        // Comes after the defaults, so that a test can override them, and before Play, so that
        // they hold from the first sample.
        setUp?.Invoke(source);
        source.Play();
        return source;
    }

    private List<Vector2> Record(int frames)
    {
        List<Vector2> heard = [];
        for (var i = 0; i < frames; i++)
        {
            _test.RunFrames(1);
            // Samples interleave the channels; a chunk becomes one vector with left in X and right
            // in Y.
            heard.AddRange(Mixer.Samples.ToArray().Chunk(SoundMixer.Channels).Select(pair => new Vector2(pair)));
        }

        return heard;
    }
}
