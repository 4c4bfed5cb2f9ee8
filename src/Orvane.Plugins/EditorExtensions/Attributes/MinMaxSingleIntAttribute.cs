namespace UtilityGame.Attributes;

/// <summary>The slider limits of a field that holds one whole number.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxSingleIntAttribute(int min, int max) : Attribute
{
    public int Min { get; } = min;

    public int Max { get; } = max;
}
