/*
 * Turns a time into a segment index and a place t in two steps: Wrap or Clamp brings the time into
 * the key range, then Locate finds the segment. Locate tries the caller's cache first, then
 * FindSegment tries its neighbours, and last a binary search. The key times must ascend, and a
 * cache must stay with one curve, since its bounds are not compared with this header's.
 */
namespace EntitiesExt.BlobCurves;

/// <summary>The times and wrap modes of a baked curve: finds the segment, and the place in it, for any time.</summary>
public sealed class CurveHeader
{
    // Segment i runs from entry i + 1 to entry i + 2. The outer entries stop a step to a neighbour at either end.
    private readonly float[] _times;

    internal CurveHeader(ReadOnlySpan<float> keyTimes, WrapMode wrapModePrev, WrapMode wrapModePost)
    {
        WrapModePrev = wrapModePrev;
        WrapModePost = wrapModePost;
        SegmentCount = Math.Max(keyTimes.Length - 1, 1);
        if (keyTimes is [var only])
        {
            // A lone key makes a segment that starts and ends at it, so t comes out as 0.
            _times = [only, only, only, only];
            return;
        }

        _times = [float.MaxValue, .. keyTimes, float.MinValue];
        (StartTime, EndTime) = (keyTimes[0], keyTimes[^1]);
    }

    public WrapMode WrapModePrev { get; }

    public WrapMode WrapModePost { get; }

    public int SegmentCount { get; }

    public float StartTime { get; }

    public float EndTime { get; }

    public float Duration => EndTime - StartTime;

    public ReadOnlySpan<float> Times => _times;

    /// <summary>Returns the segment for a time; <paramref name="t"/> is the place in it, from 0 to 1.</summary>
    public int Search(float time, out float t) => Locate(Wrap(time), out t);

    /// <inheritdoc cref="Search(float, out float)"/>
    public int Search(float time, ref BlobCurveCache cache, out float t) => Locate(Wrap(time), ref cache, out t);

    public int SearchIgnoreWrapMode(float time, out float t) => Locate(Clamp(time), out t);

    public int SearchIgnoreWrapMode(float time, ref BlobCurveCache cache, out float t) =>
        Locate(Clamp(time), ref cache, out t);

    /// <summary>
    /// MinNumber passes over a NaN, so a NaN time becomes EndTime here.
    /// </summary>
    private float Clamp(float time) => Math.Max(float.MinNumber(time, EndTime), StartTime);

    private float Wrap(float time)
    {
        if (WrapModePrev == WrapMode.Clamp && WrapModePost == WrapMode.Clamp)
            return Clamp(time);
        if (float.IsNaN(time) || (time >= StartTime && time <= EndTime))
            return time;

        var offset = time - StartTime;
        // With keys from 0 to 2, a time of 2.5 loops to 0.5 and ping-pongs back to 1.5.
        return (offset < 0 ? WrapModePrev : WrapModePost) switch
        {
            WrapMode.Loop => StartTime + offset.ModPlus(Duration),
            WrapMode.PingPong => EndTime - MathF.Abs(offset.ModPlus(2 * Duration) - Duration),
            _ => Clamp(time),
        };
    }

    private int Locate(float time, out float t)
    {
        var cache = BlobCurveCache.Empty;
        return Locate(time, ref cache, out t);
    }

    private int Locate(float time, ref BlobCurveCache cache, out float t)
    {
        // Both ends count as inside, so a time on a shared key stays in the cached segment, with t
        // at 1 or 0.
        if (cache.Index < 0 || !(time >= cache.NeighborhoodTimes.X && time <= cache.NeighborhoodTimes.Y))
        {
            cache.Index = FindSegment(time, cache);
            cache.NeighborhoodTimes = new Vector2(_times[cache.Index + 1], _times[cache.Index + 2]);
        }

        var (start, end) = (cache.NeighborhoodTimes.X, cache.NeighborhoodTimes.Y);
        t = start == end ? 0 : (time - start) / (end - start);
        return cache.Index;
    }

    private int FindSegment(float time, in BlobCurveCache last)
    {
        var probe = Math.Clamp(last.Index, 0, SegmentCount - 1);
        if (_times[probe] <= time && time < last.NeighborhoodTimes.X)
            return probe - 1;
        // With keys 0, 1, 2 and segment 0 cached, 1.5 lies past 1 but not past entry 3, which is
        // 2, so segment 1 follows.
        if (last.NeighborhoodTimes.Y < time && time <= _times[probe + 3])
            return probe + 1;

        var (low, high) = (0, SegmentCount - 1);
        while (true)
        {
            if (time > _times[probe + 2])
                low = probe + 1;
            else if (time < _times[probe + 1])
                high = probe - 1;
            else
                return probe;

            // With ascending keys the range runs out only for a time outside them, and the last
            // probe is then the nearest end segment.
            if (low > high)
                return probe;
            probe = (low + high) / 2;
        }
    }
}
