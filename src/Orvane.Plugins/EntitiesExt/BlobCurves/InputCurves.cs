/*
 * Rejects curves that cannot share one set of key times, throwing at the first fault found: a null
 * curve, unequal key counts, no keys, then key times that differ between axes.
 */
using static System.FormattableString;
namespace EntitiesExt.BlobCurves;

/// <summary>Checks that keyframe curves can be baked together, one for each axis.</summary>
internal static class InputCurves
{
    private const string Axes = "XYZ";

    public static void Check(params KeyframeCurve?[] curves)
    {
        var keys = curves
            .Select(curve => curve?.Keys ?? throw new NullReferenceException("Input curve is null"))
            .ToList();
        // Equal counts come first, as the loop below indexes every axis up to the count of the
        // first.
        if (keys.Any(axis => axis.Count != keys[0].Count))
        {
            var lengths = keys.Select((axis, i) => $"{Axes[i]}[{axis.Count}]");
            throw new NullReferenceException($"Curve {string.Join('/', lengths)} length not sync");
        }

        if (keys[0].Count == 0)
            throw new ArgumentException("Input curve is empty (no keyframe)");

        for (var index = 0; index < keys[0].Count; index++)
            CheckTimes(index, [.. keys.Select(axis => axis[index].Time)]);
    }

    private static void CheckTimes(int index, float[] times)
    {
        // Every axis is compared with X alone, so Y and Z may differ by almost two tolerances.
        if (times.All(time => time.Approximately(times[0])))
            return;

        var third = times is [_, _, var z] ? Invariant($", Z time={z}]") : "";
        throw new ArgumentException(Invariant($"Time not sync Key[{index}, X time={times[0]}, Y time={times[1]}]{third}"));
    }
}
