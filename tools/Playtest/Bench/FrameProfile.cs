using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Playtest.Bench;

/// <summary>
/// Shares the time and the allocations of frames out among the profiler's sections, each without those within it.
/// Objects count under their type. The figures include the cost of taking them, so they err on the high side.
/// </summary>
internal sealed class FrameProfile
{
    private const string Elsewhere = "Elsewhere";

    private readonly Dictionary<object, Cost> _costs = new(512, ReferenceEqualityComparer.Instance);
    private readonly Action<object?> _charge;
    private long _lastTimestamp;
    private long _lastBytes;
    private int _frames;
    private double _gameSeconds;

    public FrameProfile() => _charge = Charge;

    public double TotalMs => ToMs(_costs.Values.Sum(cost => cost.Ticks));

    public void BeginFrame()
    {
        Profiler.Listener = _charge;
        (_lastBytes, _lastTimestamp) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
    }

    public void EndFrame()
    {
        Charge(null);
        Profiler.Listener = null;
        _frames++;
        _gameSeconds += Clock.FrameTime;
    }

    /// <param name="sections">Names and types.</param>
    public double MsPerFixedStep(params object[] sections) =>
        ToMs(sections.Sum(section => _costs.GetValueOrDefault(section).Ticks)) / (_gameSeconds / Clock.FixedStep);

    /// <summary>Prints the sections that take a hundredth of the frame or allocate, dearest first.</summary>
    public void Print()
    {
        var (totalMs, restMs) = (TotalMs, 0.0);
        Console.WriteLine($"{"Section",-44}{"us/frame",9}{"share",7}{"bytes/frame",13}");
        foreach (var (section, cost) in _costs.OrderByDescending(pair => pair.Value.Ticks))
        {
            if (ToMs(cost.Ticks) >= totalMs / 100 || cost.Bytes > 0)
                PrintRow(section is Type type ? type.Name : $"{section}", ToMs(cost.Ticks), cost.Bytes);
            else
                restMs += ToMs(cost.Ticks);
        }

        PrintRow("All the rest", restMs, 0);
        PrintRow("The frame, while it is profiled", totalMs, _costs.Values.Sum(cost => cost.Bytes));

        void PrintRow(string name, double ms, double bytes) =>
            Console.WriteLine($"{name,-44}{1000 * ms / _frames,9:F1}{ms / totalMs,7:P0}{bytes / _frames,13:F2}");
    }

    private static double ToMs(long ticks) => 1000.0 * ticks / Stopwatch.Frequency;

    private void Charge(object? section)
    {
        var (bytes, timestamp) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        var key = section switch { null => Elsewhere, string => section, _ => section.GetType() };
        ref var cost = ref CollectionsMarshal.GetValueRefOrAddDefault(_costs, key, out _);
        cost = new Cost(cost.Ticks + timestamp - _lastTimestamp, cost.Bytes + bytes - _lastBytes);
        (_lastBytes, _lastTimestamp) = (bytes, timestamp);
    }

    private readonly record struct Cost(long Ticks, long Bytes);
}
