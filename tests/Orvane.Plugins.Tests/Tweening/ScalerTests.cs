/*
 * Pins down how an ABScaler computes its scale over time, covering delays, speed, easing, custom
 * curves, loops, pauses and a change of target. Most tests build a TweenRig through Scaler, which
 * runs between 0 and 4 in one second each way. They start the tweener, then step the clock with
 * ScaleAfter or Play.
 */
using Tweening;
using UpdateSys;

namespace Orvane.Plugins.Tests.Tweening;

public sealed class ScalerTests
{
    [Fact]
    public void A_timed_tween_waits_out_its_delay_and_runs_from_the_opposite_end()
    {
        using var rig = Scaler("tweenType: Lerp, delayBeforeB: 0.5");

        rig.Tweener.DoB();
        // After the delay of 0.5, the tween starts from 0 and not from the current scale of 1:
        // 0.875 - 0.5 = 0.375 of the way to 4 is 1.5. DoA likewise starts from 4, though the scale
        // had only reached 3.
        Assert.Equal([1, 1.5f, 3], [ScaleAfter(rig, 0.375f), ScaleAfter(rig, 0.5f), ScaleAfter(rig, 0.375f)]);
        rig.Tweener.DoA();
        Assert.Equal([3.5f, 0], [ScaleAfter(rig, 0.125f), ScaleAfter(rig, 2)]);
        Assert.Equal("A", rig.Reached);
    }

    [Theory]
    [InlineData("", 3.75f)]
    [InlineData(", tolerance: 1", 3)]
    public void A_tween_at_a_speed_stops_within_its_tolerance(string tolerance, float expected)
    {
        using var rig = new TweenRig($"ABScaler: {{ scaleB: [4, 1, 1], durationToB: 2{tolerance} }}");

        rig.Tweener.DoB();

        // Without a tweenType the scale moves on from where it is, and it is not snapped to the
        // end: a tolerance of 1 leaves it at 3, and B still counts as reached.
        Assert.Equal(expected, ScaleAfter(rig, 5));
        Assert.Equal(("B", ABState.BState, false), (rig.Reached, rig.Tweener.CurrentState, rig.Tweener.IsRunning));
    }

    [Fact]
    public void An_overshoot_passes_the_far_end_but_never_goes_below_zero()
    {
        using var rig = Scaler("tweenType: InOutBack");

        rig.Tweener.DoB();

        // The curve is near -0.1 at a quarter of the time, which would give -0.4 and is held at 0.
        // At three quarters it is near 1.1, hence 4.4.
        Assert.Equal(0, ScaleAfter(rig, 0.25f));
        Assert.Equal(4.4f, ScaleAfter(rig, 0.5f), 0.01f);
        Assert.Equal(4, ScaleAfter(rig, 0.25f));
    }

    [Fact]
    public void A_custom_curve_is_the_scale_itself_to_either_end()
    {
        using var rig = Scaler("tweenType: CustomCurve, customCurve: [[0, 1], [1, 2]]");

        rig.Tweener.DoA();

        Assert.Equal([1.5f, 2], [ScaleAfter(rig, 0.5f), ScaleAfter(rig, 1)]);
    }

    [Theory]
    [InlineData("loopCount: 2", "BAB")]
    [InlineData("infiniteLoop: true", "BABAB")]
    public void A_loop_reports_each_end_and_keeps_its_state(string loop, string expected)
    {
        using var rig = Scaler($"tweenType: Lerp, loop: true, {loop}");

        rig.Tweener.DoB();
        // Passes take a second each, so 5.5 seconds hold five ends, and loopCount: 2 ends after
        // three. The state stays A even though B was reported last.
        rig.Play(5.5f);

        Assert.Equal((expected, ABState.AState), (rig.Reached, rig.Tweener.CurrentState));
    }

    [Theory]
    [InlineData(true, "B")]
    [InlineData(false, "")]
    public void A_pause_holds_only_a_scaler_on_the_game_clock(bool ignoresPause, string expected)
    {
        using var rig = Scaler($"tweenType: Lerp, ignoreUpdateTimeScale: {(ignoresPause ? "true" : "false")}");
        UpdateSystem.TimeScale = 0;

        rig.Tweener.DoB();
        rig.Play(2);

        Assert.Equal(expected, rig.Reached);
    }

    [Fact]
    public void A_tween_of_no_duration_stays_a_number_while_its_clock_stands_still()
    {
        using var rig = new TweenRig("ABScaler: { scaleB: 4, tweenType: Lerp, ignoreUpdateTimeScale: false }");
        UpdateSystem.TimeScale = 0;

        // No time has passed and the duration is zero, so a plain division would be 0 / 0, which
        // is NaN. The scale must be 0 until the clock moves.
        rig.Tweener.DoB();
        Assert.Equal(0, ScaleAfter(rig, 1));
        UpdateSystem.TimeScale = 1;
        Assert.Equal(4, ScaleAfter(rig, 0.125f));
    }

    [Fact]
    public void Changing_the_destination_retargets_a_running_tween()
    {
        using var rig = Scaler("tweenType: Lerp");
        rig.Tweener.DoB();
        rig.Play(0.5f);

        ((ABScaler)rig.Tweener).ScaleB = new Vector3(10);

        // The tween now runs from the scale it had, 2, but keeps its elapsed time: 2 + 8 * 0.75 =
        // 8.
        Assert.Equal([8, 10], [ScaleAfter(rig, 0.25f), ScaleAfter(rig, 1)]);
    }

    private static TweenRig Scaler(string fields) =>
        new($"ABScaler: {{ scaleB: 4, durationToA: 1, durationToB: 1, {fields} }}");

    /// <summary>
    /// Each call moves the clock on, so several calls in one array add up from left to right.
    /// </summary>
    private static float ScaleAfter(TweenRig rig, float seconds)
    {
        rig.Play(seconds);
        return rig.Root.Transform.LocalScale.X;
    }
}
