/*
 * Checks the two object pools: the generic one, whose elements are returned by hand, and the
 * automatic one, which also sweeps up finished elements. Start spawns both poolers, with a
 * prewarmer if asked, and hands out the pebble template that the tests take elements from. Pebble
 * lets a test decide when an element counts as finished. The poolers, the list of elements in use
 * and the preload switch are reached through static members of PoolingExt.
 */
using Pooling;

namespace Orvane.Plugins.Tests.Pooling;

public sealed class PoolingTests
{
    /// <summary>
    /// A sweep comes once a second, or every 60 frames. The text ends with a line break so that a
    /// prewarmer can be appended as one more component.
    /// </summary>
    private const string Poolers = "GenericPooler:\nAutoPooler: { moveBackToPoolEachX: 1 }\n";

    [Fact]
    public void A_returned_element_is_inactive_parentless_and_handed_out_again()
    {
        using var run = Start(out var pebble);
        var first = pebble.Pool<Pebble>();
        first.Transform.SetParent(new SceneObject("holder").Transform);

        first.Decommission();
        // The second return must be ignored. Were the element listed twice, the last two requests
        // below would both receive it.
        first.Decommission();

        Assert.False(first.IsCommissioned || first.SceneObject.IsActive);
        Assert.Null(first.Transform.Parent);
        Assert.Empty(PoolingExt.InUseElements);
        Assert.Same(first, pebble.Pool<Pebble>());
        Assert.True(first.IsCommissioned && first.SceneObject.IsActive);
        Assert.NotSame(first, pebble.Pool<Pebble>());
    }

    [Fact]
    public void A_destroyed_element_is_never_handed_out()
    {
        using var run = Start(out var pebble);
        var first = pebble.Pool<Pebble>();
        first.Decommission();

        first.SceneObject.Destroy();
        // The destruction is given a frame to take effect before the next request.
        run.RunFrames(1);

        Assert.NotSame(first, pebble.Pool<Pebble>());
    }

    /// <summary>
    /// From 3 available elements the pool grows to 5, stays at 3, shrinks to 1 or is emptied. The
    /// element in use is not counted, so the totals are one higher.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(3)]
    [InlineData(1)]
    [InlineData(0)]
    public void Sustaining_sets_the_available_count_and_spares_what_is_in_use(int count)
    {
        using var run = Start(out var pebble);
        var inUse = pebble.Pool<Pebble>();
        pebble.SustainPool(3, Vector3.Zero);

        pebble.SustainPool(count, Vector3.Zero);
        run.RunFrames(1);

        Assert.Equal(count + 1, run.Runtime.Scene.FindAll<Pebble>(includeInactive: true).Count());
        Assert.Equal(count + 1, PoolingExt.GenericPooler.GetTotalObjectCount(pebble));
        // Without inactive objects just the element in use is found, so those held ready are
        // inactive.
        Assert.Equal([inUse], run.Runtime.Scene.FindAll<Pebble>());
    }

    [Fact]
    public void The_sweep_takes_back_only_the_auto_poolers_finished_elements()
    {
        using var run = Start(out var pebble);
        var (finished, busy, manual) = (pebble.AutoPool<Pebble>(), pebble.AutoPool<Pebble>(), pebble.Pool<Pebble>());
        // The manual element is finished too, but it belongs to the generic pooler, so the sweep
        // must leave it alone.
        finished.Finished = manual.Finished = () => true;

        Assert.InRange(run.RunUntil(() => !finished.IsCommissioned), 59, 63);

        Assert.Equal([manual, busy], PoolingExt.InUseElements);
        Assert.Same(finished, pebble.AutoPool<Pebble>());
    }

    [Fact]
    public void A_sweep_that_fails_leaves_nothing_behind_for_the_next()
    {
        using var run = Start(out var pebble);
        var (reused, broken) = (pebble.AutoPool<Pebble>(), pebble.AutoPool<Pebble>());
        reused.Finished = () => true;
        broken.Finished = () => throw new InvalidOperationException("cracked");
        // Seventy frames contain one sweep, due at about 60. It meets the exception before
        // anything has been returned.
        run.RunFrames(70);
        run.ExpectLogged("AutoPooler:: (pools)  Internal object error thrown: cracked");

        // The roles are swapped for the second sweep. If the failed one had kept its list of
        // finished elements, the reused one would now be returned although it is busy.
        reused.Finished = () => false;
        broken.Finished = () => true;
        run.RunFrames(70);

        Assert.Equal([reused], PoolingExt.InUseElements);
    }

    [Fact]
    public void Forcing_empties_both_poolers()
    {
        using var run = Start(out var pebble);
        Pebble[] taken = [pebble.Pool<Pebble>(), pebble.Pool<Pebble>(), pebble.AutoPool<Pebble>()];

        PoolingExt.ForceDecommissionAll();

        Assert.All(taken, element => Assert.False(element.IsCommissioned || element.SceneObject.IsActive));
    }

    [Fact]
    public void Misuse_is_an_error_to_the_caller()
    {
        using var run = Start(out var pebble);
        // This element is created directly from the template, so no pooler knows it.
        var stray = pebble.Instantiate().Get<Pebble>();
        var misrouted = pebble.AutoPool<Pebble>();
        // The flag chooses the pooler for the return, so this element is now sent to the generic
        // one, which did not hand it out.
        misrouted.UsesAutoPool = false;

        Assert.Throws<InvalidOperationException>(() => run.Content.Get<Template>("plain").Pool<Pebble>());
        Assert.Throws<InvalidOperationException>(stray.ReturnToPool);
        Assert.Throws<InvalidOperationException>(stray.Decommission);
        Assert.Throws<InvalidOperationException>(misrouted.Decommission);
        // The failed calls must leave neither an object in the generic pool nor a change to what
        // is in use.
        Assert.Equal(0, PoolingExt.GenericPooler.GetTotalObjectCount(pebble));
        Assert.Equal([misrouted], PoolingExt.InUseElements);
    }

    [Fact]
    public void An_element_that_leaves_after_its_pooler_is_gone_is_let_go_quietly()
    {
        using var run = Start(out var pebble);
        var (taken, auto) = (pebble.Pool<Pebble>(), pebble.AutoPool<Pebble>());

        // Both poolers sit on the same scene object, so destroying it removes the automatic one as
        // well. The list is copied first so that the search is over before objects are destroyed.
        run.Runtime.Scene.FindAll<GenericPooler>().ToList().ForEach(pooler => pooler.SceneObject.Destroy());
        run.RunFrames(1);
        taken.Decommission();
        auto.Decommission();

        Assert.False(taken.SceneObject.IsActive || auto.SceneObject.IsActive);
    }

    [Fact]
    public void The_prewarmer_fills_each_pooler_on_the_first_frame_and_warns_of_duplicates()
    {
        using var run = Start(
            out var pebble, "PoolingPreWarmer: { cookObjects: [[pebble, 4, AutoPooler], [pebble, 2, GenericPooler]] }");

        run.RunFrames(1);

        // The warning goes by prefab, so it comes even though the two entries fill different
        // poolers.
        run.ExpectLogged("Duplicate of prefab pebble");
        Assert.Equal(4, PoolingExt.AutoPooler.GetTotalObjectCount(pebble));
        Assert.Equal(2, PoolingExt.GenericPooler.GetTotalObjectCount(pebble));
    }

    [Fact]
    public void The_gradual_prewarmer_works_in_batches_and_only_while_allowed()
    {
        using var run = Start(out var pebble, "PoolingPreWarmPerFrame: { cookObjects: [[pebble, 25, GenericPooler]] }");
        int TotalAfter(int frames)
        {
            run.RunFrames(frames);
            return PoolingExt.GenericPooler.GetTotalObjectCount(pebble);
        }

        PoolingExt.ShouldPreloadOverTime = true;
        // The calls run from left to right and their frames add up: nothing in the first ten
        // frames, then a batch of 10 on the eleventh.
        Assert.Equal([0, 10], [TotalAfter(10), TotalAfter(1)]);
        PoolingExt.ShouldPreloadOverTime = false;
        Assert.Equal(10, TotalAfter(20));
        PoolingExt.ShouldPreloadOverTime = true;
        // Work resumes on the first allowed frame with the second batch. The last one is cut to 5
        // to stop at 25, and nothing is added after that.
        Assert.Equal([20, 25, 25], [TotalAfter(1), TotalAfter(2), TotalAfter(20)]);
    }

    [Fact]
    public void The_gradual_prewarmer_creates_nothing_once_a_match_has_started_mid_walk()
    {
        using var run = Start(
            out var pebble, "PoolingPreWarmPerFrame: { cookObjects: [[pebble, 30, GenericPooler], "
            + "[pebble, 30, GenericPooler], [pebble, 30, GenericPooler]] }");
        PoolingExt.ShouldPreloadOverTime = true;
        // This stops inside the first entry, with 10 of its 30 made, so neither the rest of it nor
        // the two entries after it may be created once the switch is off.
        run.RunFrames(11);
        Assert.Equal(10, PoolingExt.GenericPooler.GetTotalObjectCount(pebble));

        PoolingExt.ShouldPreloadOverTime = false;
        run.RunFrames(20);

        Assert.Equal(10, PoolingExt.GenericPooler.GetTotalObjectCount(pebble));
    }

    private static TestRuntime Start(out Template pebble, string prewarmer = "")
    {
        var run = TestRuntime.With(("pools", Poolers + prewarmer), ("pebble", "Pebble:"), ("plain", "name: Plain"));
        // The poolers must exist before a test asks for an element. The caller owns the returned
        // run and disposes it.
        run.Spawn("pools");
        pebble = run.Content.Get<Template>("pebble");
        return run;
    }

    internal sealed class Pebble : PooledComponent
    {
        public Func<bool> Finished { get; set; } = () => false;

        /// <summary>
        /// The sweep asks this to decide whether to take the element back, so a test can change the
        /// answer, or throw, at will.
        /// </summary>
        public override bool IsAvailable => Finished();
    }
}
