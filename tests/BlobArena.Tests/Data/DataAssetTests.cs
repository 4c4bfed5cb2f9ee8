/*
 * Checks rules that data assets keep once they are loaded. Each test supplies one small asset as
 * text, loads it by its key and calls it directly, without a match. Disposing the run at the end
 * of the test cleans up after it.
 */
using Data;
using Data.Blobs;
using Data.Levels;
using Tweening.Data.Generic;

namespace BlobArena.Tests.Data;

public sealed class DataAssetTests
{
    [Fact]
    public void Every_name_is_drawn_once_before_any_repeats()
    {
        using var run = TestRuntime.With(("names", "{ type: PlayerNames, names: [Ada, Bo, Cy, Di] }"));
        var names = run.Content.Get<PlayerNames>("names");

        var cycles = Enumerable.Range(0, 20).Select(_ => names.Roll()).Chunk(4).ToList();

        // A sorted cycle must equal the list of names, which works because the names above are
        // written in alphabetical order.
        Assert.All(cycles, cycle => Assert.Equal(names.Names, cycle.Order()));
        // Guards against a fixed order. If each cycle is shuffled evenly, all five agree by chance
        // only about once in 330,000 runs.
        Assert.Contains(cycles, cycle => !cycle.SequenceEqual(cycles[0]));
    }

    [Fact]
    public void A_curve_knows_its_extremes_wherever_they_lie()
    {
        using var run = TestRuntime.With(("hill", "{ type: Curve, curve: [[0, 2], [1, -1], [2, 7], [3, 4]] }"));
        var curve = run.Content.Get<Curve>("hill");

        // The least and greatest values sit at the inner keys, so looking at the two ends alone
        // would give 2 and 4.
        Assert.Equal((2, 4, -1, 7), (curve.LeftValue, curve.RightValue, curve.MinValue, curve.MaxValue));
    }

    [Fact]
    public void A_blob_wobbles_by_its_heading_and_by_a_curve_written_in_place()
    {
        using var run = TestRuntime.With(
            ("look", "{ type: BlobSettings, noiseAmplitudeToScoreValue: [[0, 1], [100, 3]] }"));
        var settings = run.Content.Get<BlobSettings>("look");

        settings.ComputeNoiseOffsetMultiplier(new Vector2(-0.6f, 0.8f), out var x, out var y);

        // The results fit 0.3 + 0.7 times the size of each component: -0.6 gives 0.72 and 0.8
        // gives 0.86, so the sign has no effect.
        Assert.Equal([0.72, 0.86], [Math.Round(x, 4), Math.Round(y, 4)]);
        Assert.Equal(2, settings.EvaluateNoiseAmplitude(50), 1e-5f);
    }

    [Theory]
    [InlineData(39, false)]
    [InlineData(40, true)]
    public void A_level_with_more_opponents_than_can_be_drawn_is_refused(int opponents, bool refused)
    {
        // The level lacks its required references, so it is faulty either way.
        using var run = TestRuntime.With(("crowd", $"{{ type: LevelData, opponentCount: {opponents} }}"));

        var faults = Assert.Throws<ContentException>(() => run.Content.Get<LevelData>("crowd")).Faults;

        Assert.Equal(refused, faults.Any(fault => fault.Contains("from 0 to 39 opponents")));
    }
}
