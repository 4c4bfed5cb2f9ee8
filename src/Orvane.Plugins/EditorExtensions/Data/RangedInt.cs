namespace EditorExtensions.Data;

/// <summary>An authored range of whole numbers to draw a value from.</summary>
public sealed class RangedInt(int min, int max, int rangeMin, int rangeMax)
{
    [Serialized] public int MinValue = min;
    [Serialized] public int MaxValue = max;

    // What a designer may choose from; play does not depend on them.
    [Serialized] private int _rangeMin = rangeMin;
    [Serialized] private int _rangeMax = rangeMax;

    public RangedInt() : this(0, 0, 0, 0)
    {
    }
}
