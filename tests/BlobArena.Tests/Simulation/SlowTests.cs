/*
 * Checks how slowing hits change a blob's SlowdownMultiplier, how long they last and what ends
 * them. CreateDetector builds an entity that carries a slow and a list of hit blobs, and
 * CreateBlob builds the receiving side. While a detector lives its hits keep renewing the slow, so
 * tests that want it to run out destroy the detector after the first frame.
 */
using Data.Blobs;
using Data.FX;
using Data.Gameplay;
using Data.States;
using Data.StatusEffects;
using Tweening.Data.Timing;

namespace BlobArena.Tests.Simulation;

public sealed class SlowTests : SimulationFixture
{
    [Fact]
    public void Slows_multiply_from_the_next_frame_and_each_runs_out_on_its_own()
    {
        var blob = CreateBlob();
        Entity[] detectors = [CreateDetector(Slow(0.5f, 3 * Step), blob), CreateDetector(Slow(0.8f, 2 * Step), blob)];
        Run();
        Assert.Equal(1, Factor(blob));
        Array.ForEach(detectors, World.Destroy);

        // The frame in which a slow lands uses up one step without showing an effect. The next has
        // both, 0.5 * 0.8 = 0.4; then the two-step slow is over and 0.5 remains, and after that
        // nothing.
        Assert.Equal([0.4f, 0.5f, 1], Trace(3, () => Factor(blob)));
        Assert.False(World.Has<HasSlowed>(blob));
    }

    [Fact]
    public void A_lasting_hit_refreshes_its_slow_until_the_blob_turns_invincible()
    {
        var blob = CreateBlob();
        var detector = CreateDetector(Slow(0.5f, 2 * Step), blob);
        // Without renewal this two-step slow would be over by the third frame.
        Assert.Equal([1, 0.5f, 0.5f, 0.5f], Trace(4, () => Factor(blob)));

        World.Destroy(detector);
        // The slow was renewed in the last frame and would have lasted through the next one, so it
        // is Invincible that ends it.
        World.Add<Invincible>(blob);
        Run();

        Assert.Equal(1, Factor(blob));
        Assert.False(World.Has<HasSlowed>(blob));
    }

    [Fact]
    public void A_slow_that_lands_as_the_last_one_ends_is_kept()
    {
        var blob = CreateBlob();
        var first = CreateDetector(Slow(0.5f, Step), blob);
        Run();
        World.Destroy(first);
        // The new slow lands in the frame in which the first runs out; clearing the blob's slowed
        // state then must not take the new one along. Its factor of 0 cannot be mistaken for the
        // first.
        CreateDetector(Slow(0, 10), blob);

        Assert.Equal([1, 0], Trace(2, () => Factor(blob)));
    }

    /// <summary>
    /// A hit blob no bigger than the owner is held for the full 2 seconds, and a bigger one for
    /// less, down towards 0.5. An owner score of 0 must not break the comparison: an equal score
    /// gives the maximum and any larger one here the minimum.
    /// </summary>
    [Theory]
    [InlineData(100, 20, 2)]
    [InlineData(100, 100, 2)]
    [InlineData(100, 175, 1.25f)]
    [InlineData(100, 775, 0.65f)]
    [InlineData(0, 0, 2)]
    [InlineData(0, 1, 0.5f)]
    public void A_lasso_holds_its_first_hit_less_long_the_bigger_it_is(float ownScore, float hitScore, float seconds)
    {
        var (first, second) = (CreateBlob(hitScore), CreateBlob());
        var lasso = CreateDetector(Slow(0, 2) with { ApplyOnlyToFirst = true, UseSpriteFX = true }, first, second);
        World.Add(
            lasso, new ApplySlowScoreMod { Score = ownScore, MinDurationThreshold = 0.5f, MaxDurationThreshold = 2 });

        Run();

        Assert.Equal(seconds, Assert.Single(World.GetBuffer<Slowed>(first)).DurationLeft, tolerance: 1e-5f);
        var effect = World.Get<RequireSpriteFX<HasSlowed>>(first);
        Assert.Equal(seconds, effect.Duration, tolerance: 1e-5f);
        // The direction runs from BlobPos (1, 1) to HitPos (1, 4), scaled to length one.
        Assert.Equal(Vector2.UnitY, effect.HitDirection);
        Assert.False(World.Has<HasSlowed>(second));
    }

    private static ApplySlow Slow(float factor, float seconds) =>
        new() { SlowdownMultiplier = factor, SlowdownDuration = seconds };

    private float Factor(Entity blob) => World.Get<SlowdownMultiplier>(blob).Value;

    private Entity CreateBlob(float likes = 10)
    {
        var blob = Create(new Score(likes), new SlowdownMultiplier(), new TimeComponent());
        World.Add<Slowed>(blob);
        return blob;
    }

    /// <summary>
    /// The BlobHit buffer has to be added before it can be fetched and filled. The order of the
    /// blobs matters to a slow that applies only to the first.
    /// </summary>
    private Entity CreateDetector(ApplySlow slow, params Entity[] blobs)
    {
        var detector = Create(slow);
        World.Add<BlobHit>(detector);
        World.GetBuffer<BlobHit>(detector)
            .AddRange(blobs.Select(blob => new BlobHit { Blob = blob, BlobPos = new(1, 1), HitPos = new(1, 4) }));
        return detector;
    }
}
