namespace UtilityGame;

/// <summary>An authored range of floats to draw a value from.</summary>
public sealed class RangedFloat(float min, float max, float rangeMin, float rangeMax)
{
    [Serialized] public float MinValue = min;
    [Serialized] public float MaxValue = max;

    // What a designer may choose from; play does not depend on them.
    [Serialized] private float _rangeMin = rangeMin;
    [Serialized] private float _rangeMax = rangeMax;

    public RangedFloat() : this(0, 0, 0, 0)
    {
    }

    /// <summary>A uniform draw, both ends included.</summary>
    public float Roll() => Rng.Range(MinValue, MaxValue);
}
