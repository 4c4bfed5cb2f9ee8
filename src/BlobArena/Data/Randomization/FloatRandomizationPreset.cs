using UtilityGame;

namespace Data.Randomization;

/// <summary>A range that a blob's starting likes are drawn from.</summary>
public sealed class FloatRandomizationPreset : DataAsset
{
    [Serialized] private RangedFloat _minMax = new(1.1f, 1.1f, 1.1f, 2000);

    public float Roll() => _minMax.Roll();
}
