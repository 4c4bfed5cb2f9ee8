/*
 * Pairs a colour with a name and hashes both, so equal pairs hash alike; a null name counts as 0.
 */
namespace Randomization;

/// <summary>A colour with its name.</summary>
public readonly record struct ColorData(Rgba Color, string? ColorName)
{
    public override int GetHashCode()
    {
        var color = Color.R.GetHashCode() ^ Color.G.GetHashCode() << 2 ^ Color.B.GetHashCode() >> 2
            ^ Color.A.GetHashCode() >> 1;
        return unchecked(color * 397) ^ (ColorName?.GetHashCode() ?? 0);
    }
}
