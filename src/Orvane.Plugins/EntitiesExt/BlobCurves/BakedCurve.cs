namespace EntitiesExt.BlobCurves;

/// <summary>An unchanging curve held as one cubic per segment, which is cheap to evaluate for many entities.</summary>
public abstract class BakedCurve<TValue, TSegment> where TSegment : struct, ICurveSegment<TValue>
{
    private readonly TSegment[] _segments;

    /// <summary>Makes each segment from the indices of its two keys; a lone key is paired with itself.</summary>
    private protected BakedCurve(
        ReadOnlySpan<float> times, WrapMode preWrapMode, WrapMode postWrapMode, Func<int, int, TSegment> between)
    {
        Header = new CurveHeader(times, preWrapMode, postWrapMode);
        _segments = new TSegment[SegmentCount];
        for (var i = 0; i < _segments.Length; i++)
            _segments[i] = between(i, Math.Min(i + 1, times.Length - 1));
    }

    private protected BakedCurve(KeyframeCurve timing, Func<int, int, TSegment> between)
        : this([.. timing.Keys.Select(key => key.Time)], timing.Before.ToNative(), timing.After.ToNative(), between)
    {
    }

    public CurveHeader Header { get; }

    public ReadOnlySpan<TSegment> Segments => _segments;

    public ReadOnlySpan<float> Times => Header.Times;

    public WrapMode WrapModePrev => Header.WrapModePrev;

    public WrapMode WrapModePost => Header.WrapModePost;

    public int SegmentCount => Header.SegmentCount;

    public float StartTime => Header.StartTime;

    public float EndTime => Header.EndTime;

    public float Duration => Header.Duration;

    public TValue Evaluate(float time) => Sample(Header.Search(time, out var t), t);

    public TValue Evaluate(float time, ref BlobCurveCache cache) =>
        Sample(Header.Search(time, ref cache, out var t), t);

    /// <summary>Holds the first and last values beyond the ends, whatever the wrap modes.</summary>
    public TValue EvaluateIgnoreWrapMode(float time) => Sample(Header.SearchIgnoreWrapMode(time, out var t), t);

    /// <inheritdoc cref="EvaluateIgnoreWrapMode(float)"/>
    public TValue EvaluateIgnoreWrapMode(float time, ref BlobCurveCache cache) =>
        Sample(Header.SearchIgnoreWrapMode(time, ref cache, out var t), t);

    private TValue Sample(int segment, float t) => _segments[segment].Sample(BlobCurveSegment.PowerSerial(t));
}
