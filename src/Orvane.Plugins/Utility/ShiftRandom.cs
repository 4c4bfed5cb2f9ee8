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

    public uint NextUInt()
    {
        State ^= State << 13;
        State ^= State >> 17;
        State ^= State << 5;
        return State;
    }

    /// <summary>A uniform draw from <paramref name="min"/> up to <paramref name="max"/>.</summary>
    public float NextFloat(float min = 0, float max = 1) => min + (max - min) * ((NextUInt() >> 8) / (float)(1 << 24));
}
