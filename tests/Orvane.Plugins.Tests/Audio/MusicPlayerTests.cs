/*
 * Checks how the music player fades between tracks as scenes load. The constructor creates the
 * player, reports the scene Hall and stops halfway through the first fade, and every test goes on
 * from there. Load only raises the scene-loaded signal, so the player has to exist before it is
 * called.
 */
using Audio.Music;

namespace Orvane.Plugins.Tests.Audio;

public sealed class MusicPlayerTests : IDisposable
{
    /// <summary>
    /// The settings' fade time of 2 s is 120 frames.
    /// </summary>
    private const int FadeFrames = 120;

    /// <summary>
    /// Hall is listed twice with different tracks, and the first entry is the one that plays.
    /// </summary>
    private readonly TestRuntime _test = TestRuntime.With((MusicPlayer.MusicSettingsPath, """
        type: MusicSettings
        trackFadeoutTime: 2
        musicSceneList:
          - { sceneId: Hall, musicTrack: audio/music }
          - { sceneId: Hall, musicTrack: audio/goal }
          - { sceneId: Cave, musicTrack: audio/black-hole-near }
        """));

    private readonly MusicPlayer _player;

    public MusicPlayerTests()
    {
        _player = new SceneObject("Music").Add<MusicPlayer>();
        Load("Hall");
        // One frame starts the track and half a fade brings it to volume 0.5.
        _test.RunFrames(1 + FadeFrames / 2);
    }

    private static SoundSource Source => Assert.Single(SoundMixer.Current.Playing);

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_first_track_starts_at_once_and_plays_on_when_its_scene_loads_again()
    {
        Assert.Equal("music", _player.CurrentlyPlaying?.AssetName);
        Assert.Equal(0.5f, Source.Volume, tolerance: 0.001f);

        Load("Hall");
        _test.RunFrames(FadeFrames * 2);

        Assert.Equal(1, Source.Volume);
        // The track has run for 61 + 240 = 301 frames, about 5 s. A restart on the second load
        // would show about 4 s.
        Assert.Equal(5, (float)Source.SamplePosition / Source.Clip!.SampleRate, tolerance: 0.05f);
    }

    [Fact]
    public void Another_track_waits_for_the_running_fade_and_for_the_fade_out()
    {
        Load("Cave");

        var frames = _test.RunUntil(() => _player.CurrentlyPlaying?.AssetName == "black-hole-near");

        // The last 60 frames of the fade in and 120 of the fade out make 180, with a few to spare
        // for the change of track.
        Assert.InRange(frames, FadeFrames * 3 / 2, FadeFrames * 3 / 2 + 9);
        _test.RunFrames(FadeFrames + 1);
        Assert.InRange(Source.Volume, 0.95f, 1);
    }

    [Fact]
    public void A_scene_without_music_fades_out_and_cancels_a_waiting_track()
    {
        Load("Cave");
        Load("Void");

        _test.RunFrames(FadeFrames / 2);
        // The fade out starts at once from 0.5 and takes the full 2 s, so half of it leaves 0.25.
        Assert.Equal(0.25f, Source.Volume, tolerance: 0.001f);
        _test.RunFrames(FadeFrames * 2);
        Assert.Equal(0, Source.Volume);
        // Had Cave's track still been waiting, it would be playing by now.
        Assert.Null(_player.CurrentlyPlaying);
    }

    private void Load(string scene) => _test.Runtime.Scene.Loaded.OnNext(scene);
}
