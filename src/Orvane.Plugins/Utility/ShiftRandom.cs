namespace UtilityGame;

/// <summary>A 32-bit xorshift generator, small enough for every entity to carry its own.</summary>
public struct ShiftRandom
{
    public uint State;

    public ShiftRandom(uint seed)
    {
        // A state of 0 would never leave 0.
        State = Math.Max(seed, 1);
        NextUInt();
    }

    /// <summary>Steps the generator, and returns the state it stepped from.</summary>
    public uint NextUInt()
    {
        var drawn = State;
        State ^= State << 13;
        State ^= State >> 17;
        State ^= State << 5;
        return drawn;
    }

    /// <summary>
    /// A uniform draw from <paramref name="min"/> up to <paramref name="max"/>, made of the top 23 bits of the state it
    /// steps from, read as the mantissa of a float between 1 and 2.
    /// </summary>
    public float NextFloat(float min = 0, float max = 1) => min + (max - min) * ((NextUInt() >> 9) / (float)(1 << 23));
}
