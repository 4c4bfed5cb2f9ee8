/*
 * Tests helpers that query a running scene: singleton lookup, component lookup through parents,
 * window size, countdowns, animation layers and line casts. Each test starts its own runtime,
 * builds objects in code or from inline YAML, and runs frames where the result depends on time
 * passing. A small singleton component serves as the thing to be found in the two lookup tests.
 */
using Orvane.Engine.Animation;
using Orvane.Engine.Solids;
using Referencing;
using UtilityGame;

namespace Orvane.Plugins.Tests.Utility;

public sealed class SceneUtilityTests
{
    [Fact]
    public void A_singleton_is_found_on_request_and_again_once_destroyed()
    {
        using var run = new TestRuntime();
        var (first, second) = (new SceneObject("first").Add<Lighthouse>(), new SceneObject("second").Add<Lighthouse>());

        // Asked before Instance, because it is the request for Instance that makes the singleton
        // known.
        Assert.False(Lighthouse.ObjectExists);
        Assert.Same(first, Lighthouse.Instance);
        first.SceneObject.Destroy();
        run.RunFrames(1);
        // The destroyed object is not handed out again; the next request searches anew and finds
        // the other one.
        Assert.Same(second, Lighthouse.Instance);
        run.Restart();
        Assert.Null(Lighthouse.Instance);
    }

    [Fact]
    public void A_lookup_finds_the_nearest_owner()
    {
        using var run = new TestRuntime();
        var outer = new SceneObject("outer").Add<Lighthouse>();
        var inner = new SceneObject("inner", outer.Transform).Add<Lighthouse>();
        var part = new SceneObject("part", inner.Transform).Add<SolidSphere>();

        // The sphere sits on a child of inner, which is itself a child of outer, so the search
        // goes upwards and stops at the first match.
        Assert.Same(inner, part.GetPhysRef<Lighthouse>());
        Assert.Same(inner, inner.SceneObject.GetPhysRef<Lighthouse>());
        // The sphere is below outer, and the search does not go down.
        Assert.False(outer.TryGetPhysRef(out SolidSphere? _));
    }

    [Fact]
    public void The_recorded_resolution_follows_the_window()
    {
        using var run = new TestRuntime();
        Assert.Equal((540, 960), (ResolutionDetector.ScreenWidth, ResolutionDetector.ScreenHeight));

        Display.Resize(800, 600);

        // No frame is run in between, so the new size must be recorded during the resize itself.
        Assert.Equal((800, 600), (ResolutionDetector.ScreenWidth, ResolutionDetector.ScreenHeight));
        Assert.Equal(new Vector2(800, 600), ResolutionDetector.SafeArea.Size);
    }

    [Fact]
    public void A_countdown_ticks_in_whole_increments_and_then_ends()
    {
        using var run = new TestRuntime();
        var (ticks, done) = (new List<double>(), false);

        Routines.Start(
            CoroutineUtils.StartWaiting(1, () => done = true, 0.3f, left => ticks.Add(Math.Round(left, 3))),
            App.Lifetime);

        // Four increments of 0.3 make 1.2 seconds, which is 72 frames at sixty a second. The wait
        // of 1 second therefore ends late, on a whole increment.
        Assert.InRange(run.RunUntil(() => done), 72, 76);
        // The last tick reports the overshoot, 1 - 4 * 0.3 = -0.2, and is not clamped to zero.
        Assert.Equal([0.7, 0.4, 0.1, -0.2], ticks);
    }

    [Fact]
    public void The_first_of_the_heaviest_animation_layers_answers()
    {
        using var run = TestRuntime.With(("actor", """
            LayeredAnimator:
              layers: [{ weight: 0.2, state: blink }, { weight: 0.5, state: idle }, { weight: 0.5, state: wave }]
            """));
        var animator = run.Spawn("actor").Get<LayeredAnimator>();

        // Layers 1 and 2 share the highest weight. Had layer 2 answered, there would be no
        // transition and the state would be wave.
        animator.Layers[1].Play("walk", blendSeconds: 0.5f);

        // During the blend the layer still reports the state it is leaving.
        Assert.True(animator.IsTransitioning() && animator.IsPlayingState(AnimationLayer.HashOf("idle")));
        run.RunFrames(31);
        Assert.True(!animator.IsTransitioning() && animator.IsPlayingState(AnimationLayer.HashOf("walk")));
    }

    [Theory]
    [InlineData(10, 3, 1)]
    [InlineData(3.9f, 3, 0)]
    [InlineData(-10, 3, 0)]
    [InlineData(0, 3, 0)]
    [InlineData(10, 4, 0)]
    public void A_line_hits_the_solids_between_its_ends_on_its_layers(float endZ, int layer, int expected)
    {
        using var run = TestRuntime.With(("ball", "{ layer: 3, position: [0, 0, 5], scale: 2, SolidSphere: {} }"));
        var ball = run.Spawn("ball");
        var hits = new SolidHit[2];

        // The sphere spans z from 4 to 6, so a line ending at 3.9 falls short, one to -10 points
        // away, and one to 0 has no length.
        var count = PhysicsExt.LinecastNonAlloc(Vector3.Zero, new Vector3(0, 0, endZ), hits, LayerSet.Of(layer));

        Assert.Equal(expected, count);
        // Slots past the count are left out. For a miss the slice is empty and the count alone
        // decides.
        Assert.All(
            hits[..count], hit => Assert.Equal((ball, new Vector3(0, 0, 4)), (hit.Solid.SceneObject, hit.Point)));
    }

    internal sealed class Lighthouse : Singleton<Lighthouse>;
}
