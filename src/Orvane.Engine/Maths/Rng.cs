namespace Orvane.Engine.Maths;

/// <summary>The one generator behind every random draw, so that a seed repeats a whole run.</summary>
public static class Rng
{
    private const int FloatSteps = (1 << 24) - 1;

    private static ulong _state;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value() => (Next() >> 40) / (float)FloatSteps;

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>; equal bounds give that number.</summary>
    public static int Range(int min, int max) => (int)(min + ((long)max - min) * (long)(Next() >> 33) / (1L << 31));

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector2 Direction()
    {
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector2(cos, sin);
    }

    /// <summary>A point of the disc of radius 1, all of its area being equally likely.</summary>
    public static Vector2 InDisc() => Direction() * MathF.Sqrt(Value());

    public static Vector2 In(Rect area) => new(Range(area.Min.X, area.Max.X), Range(area.Min.Y, area.Max.Y));

    internal static void Seed(int seed) => _state = (ulong)seed;

    // SplitMix64: neighbouring seeds give unrelated sequences.
    private static ulong Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
