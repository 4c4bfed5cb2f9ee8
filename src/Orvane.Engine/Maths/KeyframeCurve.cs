/*
 * Turns a time into a value by cubic interpolation between neighbouring keys. The factories and
 * Read prepare an array of keys with slopes, and the constructor keeps that very array, so its
 * times must already rise and it must not change afterwards. Evaluate folds a time outside the
 * keys back among them through Wrap, finds the two keys around it and hands them to Between.
 */
namespace Orvane.Engine.Maths;

/// <summary>An unchanging function of one variable: cubic pieces through keys in rising order of time.</summary>
public sealed class KeyframeCurve(CurveKey[] keys, CurveWrap before = CurveWrap.Hold, CurveWrap after = CurveWrap.Hold)
    : IContentValue<KeyframeCurve>
{
    public IReadOnlyList<CurveKey> Keys => keys;

    public CurveWrap Before => before;

    public CurveWrap After => after;

    public static KeyframeCurve Constant(float value) => Linear(0, value, 1, value);

    public static KeyframeCurve Linear(float startTime, float startValue, float endTime, float endValue) =>
        new(WithStraightSlopes([new CurveKey(startTime, startValue), new CurveKey(endTime, endValue)]));

    /// <summary>Leaves the first key and reaches the second with no slope.</summary>
    public static KeyframeCurve Eased(float startTime, float startValue, float endTime, float endValue) =>
        new([new CurveKey(startTime, startValue), new CurveKey(endTime, endValue)]);

    /// <summary>
    /// Reads a constant, a list of keys, or <c>{ keys, smooth, before, after }</c>. A key is <c>[time, value]</c>, joined
    /// to its neighbours by straight lines unless smooth, or <c>[time, value, inSlope, outSlope]</c>.
    /// </summary>
    public static KeyframeCurve Read(ContentNode node, ContentLibrary library)
    {
        if (node.IsScalar)
            return Constant(node.AsFloat());

        // A bare list gets no smoothing and holds its end values, as the constructor's defaults
        // are Hold.
        if (node.IsList)
            return new KeyframeCurve(ReadKeys(node, smooth: false));

        node.AllowOnly("keys", "smooth", "before", "after");
        return new KeyframeCurve(
            ReadKeys(node["keys"], node.Find("smooth")?.AsBool() ?? false),
            node.Find("before")?.AsEnum<CurveWrap>() ?? CurveWrap.Hold,
            node.Find("after")?.AsEnum<CurveWrap>() ?? CurveWrap.Hold);
    }

    public float Evaluate(float time)
    {
        // An empty curve is 0 everywhere, and a single key is a constant; the search below needs
        // at least two keys.
        if (keys.Length < 2)
            return keys.Length == 0 ? 0 : keys[0].Value;

        if (time < keys[0].Time)
            time = Wrap(time, before);
        else if (time > keys[^1].Time)
            time = Wrap(time, after);

        var next = 1;
        // Stops at the first key later than the time, so a time exactly on a key starts the piece
        // that leaves it. On the last key no such piece is left, and that key's own value is
        // returned.
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        return next == keys.Length ? keys[^1].Value : Between(keys[next - 1], keys[next], time);
    }

    private static float Between(in CurveKey from, in CurveKey to, float time)
    {
        // A step holds the earlier value for the whole piece; the jump comes when Evaluate moves
        // on to the next key.
        if (float.IsInfinity(from.OutSlope) || float.IsInfinity(to.InSlope))
            return from.Value;

        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // Slopes are per unit of time, but t runs from 0 to 1, so they are scaled by the span.
        var (rise, leaving, arriving) = (to.Value - from.Value, from.OutSlope * span, to.InSlope * span);
        // Hermite cubic in nested form: t = 0 gives the first value and t = 1 adds exactly the
        // rise. With flat ends and a rise of 10, t = 0.25 adds 1.5625.
        return from.Value + t * (leaving + t * (3 * rise - 2 * leaving - arriving + t * (leaving + arriving - 2 * rise)));
    }

    private static CurveKey[] ReadKeys(ContentNode list, bool smooth)
    {
        var nodes = list.Items;
        var keys = new CurveKey[nodes.Count];
        for (var i = 0; i < keys.Length; i++)
        {
            if (nodes[i].Items is not { Count: 2 or 4 } numbers)
                throw nodes[i].Fault("a key is [time, value] or [time, value, inSlope, outSlope]");

            keys[i] = new CurveKey(numbers[0].AsFloat(), numbers[1].AsFloat());
            // Equal times are refused too, since slopes and pieces are divided by the time between
            // keys.
            if (i > 0 && keys[i].Time <= keys[i - 1].Time)
                throw nodes[i].Fault("the keys' times must rise");
        }

        // Must precede the loop below: Smoothed works from these slopes, and a key of two numbers
        // keeps them unless smooth.
        WithStraightSlopes(keys);
        for (var i = 0; i < keys.Length; i++)
        {
            if (nodes[i].Items is [_, _, var inSlope, var outSlope])
                keys[i] = keys[i] with { InSlope = inSlope.AsFloat(), OutSlope = outSlope.AsFloat() };
            else if (smooth)
                keys[i] = Smoothed(keys[i]);
        }

        return keys;
    }

    /// <summary>
    /// Changes the array in place. The first key's InSlope and the last key's OutSlope are left as
    /// they were.
    /// </summary>
    private static CurveKey[] WithStraightSlopes(CurveKey[] keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var slope = (keys[i].Value - keys[i - 1].Value) / (keys[i].Time - keys[i - 1].Time);
            keys[i - 1] = keys[i - 1] with { OutSlope = slope };
            keys[i] = keys[i] with { InSlope = slope };
        }

        return keys;
    }

    // The harmonic mean of the two slopes, and none at an end or a peak, never overshoots the keys.
    private static CurveKey Smoothed(CurveKey key)
    {
        var product = key.InSlope * key.OutSlope;
        // Slopes 1 and 3 give 1.5. The test for a positive product also keeps the divisor from
        // being zero.
        var slope = product > 0 ? 2 * product / (key.InSlope + key.OutSlope) : 0;
        return key with { InSlope = slope, OutSlope = slope };
    }

    private float Wrap(float time, CurveWrap wrap)
    {
        var (start, length) = (keys[0].Time, keys[^1].Time - keys[0].Time);
        // With keys from 0 to 2, time 5 loops to 1, and time 3 ping-pongs to 2 - |3 - 2| = 1.
        return start + wrap switch
        {
            CurveWrap.Loop => Repeat(time - start, length),
            CurveWrap.PingPong => length - MathF.Abs(Repeat(time - start, 2 * length) - length),
            _ => Math.Clamp(time - start, 0, length),
        };

        // Rounding down, unlike the % operator, keeps negative values in the period: -0.5 with
        // period 2 gives 1.5.
        static float Repeat(float value, float period) => value - MathF.Floor(value / period) * period;
    }
}
