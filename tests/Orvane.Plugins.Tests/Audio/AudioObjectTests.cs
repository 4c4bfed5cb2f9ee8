/*
 * Plays pooled sounds frame by frame and checks when they end, how loud they are and how they get
 * back to their pool. The constructor spawns the pooler that PoolPlay needs, and Event fetches the
 * sound events defined in the test content. A finished sound first reports IsAvailable, and the
 * pooler's periodic sweep then takes it back, so many tests wait in two stages. Expected times are
 * counted in frames of a sixtieth of a second. The mixer and the time scale are static state that
 * tests change directly.
 */
using Audio;
using Audio.Events;
using Data.Audio;
using EntitiesExt;
using HybridUtility.Data;
using UpdateSys;

namespace Orvane.Plugins.Tests.Audio;

public sealed class AudioObjectTests : IDisposable
{
    /// <summary>
    /// The pooler sweeps every 0.5 s, which is 30 frames.
    /// </summary>
    private const int FramesPerSweep = 30;

    // The button's clip lasts 0.1 s, which is six frames.
    private readonly TestRuntime _test = TestRuntime.With(
        ("test/pooler", "AutoPooler: { audioObjectTemplate: templates/audio-object, moveBackToPoolEachX: 0.5 }"),
        ("test/ear", "{ AudioSync: { syncToTransform: Head }, children: { Head: {} } }"),
        ("test/bell", "{ position: [3, 4], PlaySound: { playOnStart: true, audioEvent: test/events/short } }"),
        ("test/events", """
            assets:
              short: { type: SimpleAudioEvent, clips: [button] }
              empty: { type: SimpleAudioEvent }
              late: { type: SimpleAudioEvent, clips: [button], delayBeforePlaying: 0.3 }
              three: { type: SimpleAudioEvent, clips: [like-1, like-2, like-3] }
              loop: { type: SimpleAudioEvent, clips: [button], isLooping: true, volume: [0.8, 0.8], fadeOutDuration: 1 }
              far: { type: SimpleAudioEvent, clips: [goal], volume: [0.8, 0.8], volumeToPlayerDist: true }
              fragile: { type: FragileAudioEvent, sound: test/events/loop, isLooping: true }
            """));

    public AudioObjectTests() => _test.Spawn("test/pooler");

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The sound may take one or two frames more than listed. Fitting the clip to 0.4 s stretches
    /// it to 24 frames. The late one waits 0.3 s, or 18 frames, and then plays for 6, which makes
    /// 24, the low end of its range. An event without clips is over almost at once.
    /// </summary>
    [Theory]
    [InlineData("short", 0, 6)]
    [InlineData("short", 0.4f, 24)]
    [InlineData("late", 0, 23)]
    [InlineData("empty", 0, 0)]
    public void A_sound_ends_on_time_and_returns_to_its_pool_with_no_device(string name, float fitTo, int frames)
    {
        var sound = Event(name).PoolPlay(Vector3.Zero, out _, fit: fitTo > 0, fitDuration: fitTo);

        Assert.InRange(_test.RunUntil(() => sound.IsAvailable), frames + 1, frames + 2);
        // Being available is not yet being returned: the object stays commissioned until the next
        // sweep, up to 30 frames later.
        _test.RunUntil(() => !sound.IsCommissioned, FramesPerSweep + 1);
        // The pool hands the same object out again, which shows that it really came back.
        Assert.Same(sound, Event(name).PoolPlay());
    }

    [Fact]
    public void Sounds_do_not_pile_up_while_sound_is_off()
    {
        (SoundMixer.Current.HasOutput, SoundMixer.Current.Muted) = (true, true);
        HashSet<AudioObject> used = [];
        for (var frame = 0; frame < 600; frame++)
        {
            // One sound starts per frame. An object is busy for 7 or 8 frames and then waits up to
            // 30 for the sweep, so about 40 objects must serve all 600 sounds.
            used.Add(Event("short").PoolPlay());
            _test.RunFrames(1);
            // Muting has to silence the mixed output while the sounds still run to their end.
            Assert.False(SoundMixer.Current.Samples.ContainsAnyExcept(0f));
        }

        Assert.InRange(used.Count, 1, FramesPerSweep + 10);
        // With clips of six frames and one new sound per frame, about six overlap.
        Assert.InRange(SoundMixer.Current.Playing.Count, 1, 7);
    }

    [Fact]
    public void A_loop_plays_until_it_is_faded_out_even_in_a_pause_and_leaves_nothing_to_the_next_sound()
    {
        var loop = Event("loop").PoolPlay();
        loop.VolumeModifier = 0.5f;
        _test.RunFrames(3 * FramesPerSweep);
        Assert.True(loop.MimicSource.IsPlaying);

        // The time scale stays at zero for the rest of this test, so both the fade and the next
        // loop have to run during the pause.
        UpdateSystem.TimeScale = 0;
        loop.DelayedDecommission();
        _test.RunFrames(15);
        // The loop's 0.8 times the modifier of 0.5 gives 0.4. The fade lasts 60 frames, so after
        // 15 of them three quarters are left, which is 0.3.
        Assert.Equal(0.3f, loop.MimicSource.Volume, tolerance: 0.001f);
        // The remaining 45 frames of the fade bring the object straight back, without a wait for a
        // sweep.
        Assert.InRange(_test.RunUntil(() => !loop.IsCommissioned), 45, 46);
        Assert.Empty(SoundMixer.Current.Playing);

        Assert.Same(loop, Event("loop").PoolPlay());
        // Ninety frames outlast a whole fade, so a fade left over from the former use would show.
        // The full 0.8 proves that the modifier was reset as well.
        _test.RunFrames(90);
        Assert.True(loop.MimicSource.IsPlaying);
        Assert.Equal(0.8f, loop.MimicSource.Volume);
    }

    [Fact]
    public void A_loop_with_a_time_limit_ages_only_while_the_game_runs()
    {
        var loop = Event("loop").PoolPlay(Vector3.Zero, out _, loopingTimeout: 1);
        UpdateSystem.TimeScale = 0;
        // These 120 frames are twice the limit of one second, yet must not count towards it, so
        // the full 60 frames are still to come.
        _test.RunFrames(120);

        UpdateSystem.TimeScale = 1;
        Assert.InRange(_test.RunUntil(() => loop.IsAvailable), 60, 61);
        _test.RunUntil(() => !loop.MimicSource.IsPlaying, FramesPerSweep + 1);
    }

    [Fact]
    public void A_sound_whose_step_fails_is_reported_once_stopped_and_taken_back()
    {
        var fragile = (FragileAudioEvent)Event("fragile");
        var sound = fragile.PoolPlay();
        _test.RunFrames(2);

        // From here on reading the event's VolumeModifier throws. The run covers many steps and at
        // least one sweep, but the error may be logged just once.
        fragile.Broken = true;
        _test.RunFrames(FramesPerSweep + 2);

        Assert.Equal(1, _test.ExpectLogged("Object reference not set"));
        Assert.False(sound.MimicSource.IsPlaying || sound.IsCommissioned);
    }

    [Fact]
    public void An_object_taken_back_during_its_delay_plays_its_next_sound_at_once()
    {
        var sound = Event("late").PoolPlay();
        _test.RunFrames(2);
        // Two of the delay's 18 frames have passed, so the clip has not begun.
        Assert.Equal(0, sound.MimicSource.SamplePosition);

        sound.Decommission();
        Assert.Same(sound, Event("short").PoolPlay());

        // This is the time of an undisturbed short sound. A delay left over from the first use
        // would add to it.
        Assert.InRange(_test.RunUntil(() => sound.IsAvailable), 7, 8);
    }

    [Fact]
    public void A_distant_sound_starts_silent_and_its_entity_follows_what_it_is_attached_to()
    {
        var carrier = new SceneObject("Carrier").Transform;
        var sound = Event("far").PoolPlay(new Vector3(5, 0, 0), out _, carrier);
        Assert.Equal(0, sound.MimicSource.Volume);

        // The sound was placed 5 to the right of the carrier at the origin and keeps that offset,
        // so it ends up at (5, 7).
        carrier.Position2D = new Vector2(0, 7);
        _test.RunFrames(2);

        var entity = sound.SceneObject.Get<EntityContainer>();
        var proximity = entity.Get<PlayerProximitySound>();
        Assert.Equal(new Vector2(5, 7), entity.Get<Position>().Value);
        // The limits are kept squared: 20 and 40 become 400 and 1600.
        Assert.Equal((400, 1600), (proximity.MinDistanceSqr, proximity.MaxDistanceSqr));
        Assert.Equal(0.8f * proximity.ResultVolume, sound.MimicSource.Volume);
    }

    /// <summary>
    /// The values -1 and 3 name no clip, so nothing is excluded.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { 0, 1, 2 })]
    [InlineData(0, new[] { 1, 2 })]
    [InlineData(1, new[] { 0, 2 })]
    [InlineData(3, new[] { 0, 1, 2 })]
    public void The_last_clip_is_not_chosen_again(int last, int[] eligible)
    {
        var source = new SceneObject("Source").Add<SoundSource>();

        // Every draw is given the same last index, not the result of the draw before. Sixty draws
        // make it very unlikely that an eligible clip is missed by chance.
        var chosen = Enumerable.Range(0, 60).Select(_ => Event("three").Setup(source, last));

        Assert.Equal(eligible, chosen.Distinct().Order());
    }

    [Fact]
    public void The_listener_follows_the_latest_target()
    {
        var ear = _test.Spawn("test/ear").Transform;
        new SceneObject("Target").Add<AudioSyncTarget>().Transform.Position2D = new Vector2(8, 9);
        _test.RunFrames(2);

        // The listener sits on the ear itself, which moves to the target, while
        // AudioSync.Transform exposes the child named in syncToTransform.
        Assert.Same(ear, SoundMixer.Current.Listener?.Transform);
        Assert.Equal(new Vector2(8, 9), ear.Position2D);
        Assert.Equal("Head", AudioSync.Transform?.SceneObject.Name);
    }

    [Fact]
    public void A_scene_sound_with_nothing_to_attach_to_plays_where_it_stands()
    {
        _test.Spawn("test/bell");
        _test.RunFrames(1);

        Assert.Equal(new Vector2(3, 4), Assert.Single(SoundMixer.Current.Playing).Transform.Position2D);
    }

    private AudioEvent Event(string name) => _test.Content.Get<AudioEvent>($"test/events/{name}");

    /// <summary>Plays another event's sound, and fails in every step once its data has been lost.</summary>
    private sealed class FragileAudioEvent : AudioEvent
    {
        [Serialized] private AudioEvent _sound = null!;
        /// <summary>
        /// This is never assigned, so reading its length throws as soon as Broken is set.
        /// </summary>
        private string? _lostData;

        public bool Broken { get; set; }

        public override float VolumeModifier => Broken ? _lostData!.Length : 1;

        public override float TotalLength => _sound.TotalLength;

        public override int Setup(AudioObject audioObject, int nonRepeatIndex) => _sound.Setup(audioObject, nonRepeatIndex);

        public override int Setup(SoundSource source, int nonRepeatIndex) => _sound.Setup(source, nonRepeatIndex);

        public override void PlayExact(SoundSource source, int index) => _sound.PlayExact(source, index);

        public override void Stop(SoundSource source) => _sound.Stop(source);

        public override float SampleVolume() => _sound.SampleVolume();
    }
}
