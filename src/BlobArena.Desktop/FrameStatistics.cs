/*
 * Adds each frame's time and cost to running totals and a fixed histogram, so a long session takes
 * no more memory than a short one. Print turns the totals into averages and reads the 99% figure
 * out of the histogram. The start-up time is stored apart, by RecordFirstFrame, and reads as zero
 * until that has run.
 */
using System.Diagnostics;

namespace BlobArena.Desktop;

/// <summary>Keeps count of how fast frames came and what they cost, in constant memory.</summary>
internal sealed class FrameStatistics
{
    private const double BucketMs = 0.25;

    /// <summary>
    /// At 0.25 ms each, the buckets reach up to 250 ms; the last one also takes every slower frame.
    /// </summary>
    private readonly int[] _costBuckets = new int[1000];
    private TimeSpan _untilFirstFrame;
    private int _frames;
    private int _mostDrawCalls;
    private double _seconds;
    private double _gameMs;
    private double _drawMs;
    private double _worstMs;

    public void RecordFirstFrame()
    {
        using var process = Process.GetCurrentProcess();
        _untilFirstFrame = TimeProvider.System.GetUtcNow() - process.StartTime.ToUniversalTime();
    }

    public void Record(float frameTime, TimeSpan game, TimeSpan draw, int drawCalls)
    {
        var costMs = (game + draw).TotalMilliseconds;
        _frames++;
        _seconds += frameTime;
        _gameMs += game.TotalMilliseconds;
        _drawMs += draw.TotalMilliseconds;
        _worstMs = Math.Max(_worstMs, costMs);
        _mostDrawCalls = Math.Max(_mostDrawCalls, drawCalls);
        _costBuckets[Math.Min((int)(costMs / BucketMs), _costBuckets.Length - 1)]++;
    }

    public void Print(TextWriter output)
    {
        output.WriteLine($"First frame after {_untilFirstFrame.TotalSeconds:F2} s.");
        // Without frames the averages below would divide by zero.
        if (_frames == 0)
            return;

        using var process = Process.GetCurrentProcess();
        output.WriteLine($"{_frames} frames in {_seconds:F1} s, {_frames / _seconds:F1} a second.");
        output.WriteLine($"A frame took {_gameMs / _frames:F2} ms of game and {_drawMs / _frames:F2} ms of drawing; "
            + $"99% took under {CostBelow(0.99):F2} ms and the worst {_worstMs:F1} ms.");
        output.WriteLine($"At most {_mostDrawCalls} draw calls and {process.PeakWorkingSet64 >> 20} MB of memory.");
    }

    /// <summary>
    /// Adds buckets from the cheapest up until they hold the share, then returns the upper edge of
    /// the last one added. Of 150 frames it needs 149; if bucket 66 brings the count there, the
    /// answer is 67 * 0.25 = 16.75 ms.
    /// </summary>
    private double CostBelow(double share)
    {
        var bucket = 0;
        for (var counted = 0; counted < share * _frames; bucket++)
            counted += _costBuckets[bucket];
        return bucket * BucketMs;
    }
}
