/*
 * Compares baked curves with the keyframe curves or points that they are made from. One test
 * samples random curves, and the others work through small cases whose results can be reckoned by
 * hand. The last test checks the messages with which mismatched input is refused.
 */
using CsCheck;
using EntitiesExt.BlobCurves;

namespace Orvane.Plugins.Tests.EntitiesExt;

public sealed class BakedCurveTests
{
    /// <summary>
    /// Keys lie at start plus 0, 1, 2.5, 4.5, 7 and so on, so their times rise strictly with uneven
    /// gaps. A curve may also have a single key.
    /// </summary>
    private static readonly Gen<KeyframeCurve> Curves =
        from start in Gen.Int[-5, 5]
        from shapes in Gen.Select(Gen.Int[-9, 9], Gen.Int[-3, 3], Gen.Int[-3, 3]).Array[1, 9]
        from before in Gen.Enum<CurveWrap>()
        from after in Gen.Enum<CurveWrap>()
        select new KeyframeCurve(
            [.. shapes.Select((shape, i) =>
                new CurveKey(start + i * (i + 3) / 4f, shape.Item1, shape.Item2, shape.Item3))],
            before,
            after);

    [Fact]
    public void A_baked_curve_agrees_with_its_source_with_and_without_the_cache() =>
        Gen.Select(Curves, Gen.Int[-160, 160].Array[30]).Sample((source, eighths) =>
        {
            var baked = BlobCurve.Create(source);
            var sampler = new BlobCurveSampler(baked);
            // Times run from -20 to 20 in eighths, which hits keys exactly and goes beyond the
            // ends of many curves. One sampler sees them shuffled, rising and falling, so a
            // segment cached for one time must not spoil the next.
            foreach (var time in eighths.Concat(eighths.Order()).Concat(eighths.OrderDescending()).Select(n => n / 8f))
            {
                // Ignoring the wrap mode means holding the end values, which equals evaluating the
                // source at the clamped time.
                var held = Math.Clamp(time, source.Keys[0].Time, source.Keys[^1].Time);
                Assert.Equal(source.Evaluate(time), baked.Evaluate(time), 1e-3f);
                Assert.Equal(source.Evaluate(time), sampler.Evaluate(time), 1e-3f);
                Assert.Equal(source.Evaluate(held), sampler.EvaluateIgnoreWrapMode(time), 1e-3f);
            }
        });

    [Fact]
    public void An_infinite_slope_holds_one_axis_and_leaves_the_other()
    {
        // The infinite slope out of the first key holds 3 until the second key at time 2. The
        // other axis runs from 0 to 4 and reaches 3 at time 1.5.
        var step = new KeyframeCurve([new CurveKey(0, 3, 0, float.PositiveInfinity), new CurveKey(2, 9)]);

        var baked = BlobCurve2.Create(KeyframeCurve.Linear(0, 0, 2, 4), step);

        Assert.Equal(new Vector2(3, 3), baked.Evaluate(1.5f));
    }

    [Fact]
    public void Points_are_joined_by_lines_or_through_their_control_points()
    {
        // The outer handles of the first and last point take no part in the segment, and NaN would
        // show up in the result if they did.
        Vector3[] points = [Vector3.Zero, new(8, 0, 4)];
        (Vector3, Vector3)[] handles = [(Vector3.NaN, new(0, 4, 0)), (new(8, 4, 4), Vector3.NaN)];

        var straight = BlobCurve3.Create(points, [1, 3], WrapMode.Clamp, WrapMode.Loop);
        var arch = BlobCurve3.Create(points, handles, [1, 3], WrapMode.Clamp, WrapMode.Clamp);

        // Time 3.5 loops round to 1.5, a quarter of the way from 1 to 3, which gives a quarter of
        // (8, 0, 4).
        Assert.Equal(new Vector3(2, 0, 1), straight.Evaluate(3.5f));
        // Halfway, a cubic Bézier weighs its four points 1/8, 3/8, 3/8 and 1/8. The height is
        // therefore 3/8 * 4 + 3/8 * 4 = 3.
        Assert.Equal(new Vector3(4, 3, 2), arch.Evaluate(2));
        Assert.Equal(points[1], arch.Evaluate(float.NaN));
    }

    [Fact]
    public void The_input_check_names_what_is_out_of_step()
    {
        var (line, longer) = (KeyframeCurve.Linear(0, 0, 1, 1), KeyframeCurve.Linear(0, 0, 2, 1));
        var empty = new KeyframeCurve([]);

        // Matching curves pass, which shows simply as no exception.
        BlobCurve3.InputCurveCheck(line, line, line);
        Assert.Equal("Input curve is null", FaultOf(() => BlobCurve2.InputCurveCheck(line, null)));
        Assert.Equal("Input curve is empty (no keyframe)", FaultOf(() => BlobCurve.InputCurveCheck(empty)));
        // The numbers in brackets are the key counts of the two curves.
        Assert.Equal("Curve X[2]/Y[0] length not sync", FaultOf(() => BlobCurve2.InputCurveCheck(line, empty)));
        Assert.Equal(
            "Time not sync Key[1, X time=1, Y time=1], Z time=2]",
            FaultOf(() => BlobCurve3.InputCurveCheck(line, line, longer)));

        // Without an exception this yields null, which matches none of the expected messages.
        static string? FaultOf(Action check) => Record.Exception(check)?.Message;
    }
}
