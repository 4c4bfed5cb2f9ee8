namespace UtilityGame.Attributes;

/// <summary>The slider limits of a <c>RangedInt</c> field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxRangeIntAttribute(int min, int max) : Attribute
{
    public int Min { get; } = min;

    public int Max { get; } = max;
}
