namespace UtilityGame;

/// <summary>
/// A subtractive lagged generator with a state of its own, for sequences that depend on a seed alone.
/// </summary>
public sealed class CRandom
{
    private const int Modulus = int.MaxValue;
    private const int SeedBase = 161803398;
    private const int TableLength = 55;
    private const int Lag = 21;
    private const double SampleScale = 4.6566128752458e-10;

    // Indexed from 1.
    private readonly int[] _seedArray = new int[TableLength + 1];
    private int _inext;
    private int _inextp;

    public CRandom() : this(Environment.TickCount)
    {
    }

    public CRandom(int seed) => SetSeed(seed);

    public int Seed { get; private set; }

    /// <summary>A point of the box between two corners, drawn from the game's shared generator.</summary>
    public static Vector3 Range(Vector3 min, Vector3 max) =>
        new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y), Rng.Range(min.Z, max.Z));

    /// <summary>Starts the sequence again. The seed's sign makes no difference.</summary>
    public void SetSeed(int seed)
    {
        Seed = seed;
        var previous = SeedBase - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        var next = 1;
        _seedArray[TableLength] = previous;
        for (var i = 1; i < TableLength; i++)
        {
            _seedArray[Lag * i % TableLength] = next;
            (previous, next) = (next, Wrap(previous - next));
        }

        for (var round = 0; round < 4; round++)
        {
            for (var i = 1; i <= TableLength; i++)
                _seedArray[i] = Wrap(_seedArray[i] - _seedArray[1 + (i + 30) % TableLength]);
        }

        _inext = 0;
        _inextp = Lag;
    }

    /// <summary>A number from 0 up to, not including, <see cref="int.MaxValue"/>.</summary>
    public int Next() => InternalSample();

    public int Next(int maxValue) => (int)(Sample() * maxValue);

    public double NextDouble() => Sample();

    /// <summary>A number from <paramref name="min"/> up to, not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max)
    {
        var range = (long)max - min;
        var sample = range <= int.MaxValue ? Sample() : GetSampleForLargeRange();
        return (int)(min + (long)(sample * range));
    }

    public float Range(float min, float max) => (float)(Sample() * (max - min) + min);

    private static int Wrap(int value) => value < 0 ? value + Modulus : value;

    private double Sample() => InternalSample() * SampleScale;

    // One sample has 31 bits; a second lends the sign that makes 32.
    private double GetSampleForLargeRange()
    {
        double sample = InternalSample();
        if (InternalSample() % 2 == 0)
            sample = -sample;
        return (sample + (Modulus - 1)) / (2.0 * Modulus - 1);
    }

    private int InternalSample()
    {
        _inext = _inext % TableLength + 1;
        _inextp = _inextp % TableLength + 1;
        var sample = _seedArray[_inext] - _seedArray[_inextp];
        return _seedArray[_inext] = sample == Modulus ? Modulus - 1 : Wrap(sample);
    }
}
