/*
 * Checks the sounds by their sample values. One test reads every clip in the content for clicks at
 * its ends; the other measures the peak of the game's mixed output with music, with an effect on
 * top, and muted.
 */
using Audio;
using Audio.Events;
using RuntimeSettings;

namespace BlobArena.Tests.Audio;

public sealed class SoundContentTests
{
    [Fact]
    public void Every_sound_ends_in_silence_or_loops_without_a_seam()
    {
        using var game = new TestGame();
        var clips = game.Content.Assets.OfType<SimpleAudioEvent>()
            .SelectMany(sound => sound.Clips, (of, clip) => (of.AssetId, of.IsLooping, clip!.Samples.ToArray()))
            .ToList();

        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            var (_, loops, samples) = clip;
            // Collects the steps between neighbouring samples near both ends. A loop may jump from
            // its last sample to its first by no more than the largest of these; any other clip
            // must start and end at exactly zero.
            var nearby = samples[..50].Zip(samples[1..]).Concat(samples[^50..].Zip(samples[^49..]));
            if (loops)
                Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, nearby.Max(p => Math.Abs(p.First - p.Second)));
            else
                Assert.Equal((0, 0), (samples[0], samples[^1]));
        });
    }

    [Fact]
    public void The_game_plays_its_music_with_effects_above_it_and_nothing_with_sound_off()
    {
        using var game = new TestGame();
        game.Runtime.Sound.HasOutput = true;
        game.RunFrames(60);

        var music = Peak(game);
        Assert.InRange(music, 0.05f, 0.3f);

        Settings.SFXSettings.ConsumingBlob.PoolPlay();
        Assert.InRange(Peak(game), music * 1.5f, 1);

        game.Runtime.Sound.Muted = true;
        game.RunFrames(3);
        Assert.Equal(0, Peak(game));
    }

    /// <summary>
    /// Measuring advances the game by 30 frames, half a second, and returns the loudest sample of
    /// either sign.
    /// </summary>
    private static float Peak(TestGame game) => Enumerable.Range(0, 30).Max(_ =>
    {
        game.RunFrames(1);
        return game.Runtime.Sound.Samples.ToArray().Max(MathF.Abs);
    });
}
