namespace UtilityGame.Attributes;

/// <summary>The slider limits of a <c>RangedFloat</c> field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxRangeFloatAttribute(float min, float max) : Attribute
{
    public float Min { get; } = min;

    public float Max { get; } = max;
}
