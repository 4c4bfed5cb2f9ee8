namespace Profile;

/// <summary>
/// Sums for the saved coins and counts. They stop at 0 and at the largest value of their type instead of wrapping, so
/// that no sum from outside can turn a balance into a debt, or a big count into a small one.
/// </summary>
public static class Tally
{
    public static int Add(int value, long change) => (int)Int128.Clamp((Int128)value + change, 0, int.MaxValue);

    public static long Add(long value, long change) => (long)Int128.Clamp((Int128)value + change, 0, long.MaxValue);
}
