namespace Bake.Sounds;

/// <summary>A small, dull reverberation: four delay lines that feed one another.</summary>
internal sealed class Room
{
    private const double Feedback = 0.74;
    private const double Brightness = 0.55;

    // In samples. Primes, so that the echoes never fall together.
    private readonly double[][] _lines = [new double[557], new double[743], new double[1013], new double[1289]];
    private readonly double[] _echoes = new double[4];
    private int _time;

    public static void Add(double[] samples, double amount, bool loop)
    {
        var room = new Room();

        // A loop is played through unheard first, so that the room at its start still rings with its end.
        for (var i = 0; loop && i < Math.Max(1, 3 * Synthesiser.SampleRate / samples.Length) * samples.Length; i++)
            room.Next(samples[i % samples.Length]);

        for (var i = 0; i < samples.Length; i++)
            samples[i] += amount * room.Next(samples[i]);
    }

    private double Next(double input)
    {
        for (var i = 0; i < _lines.Length; i++)
            _echoes[i] += (_lines[i][_time % _lines[i].Length] - _echoes[i]) * Brightness;

        var shared = _echoes.Sum() / 2;
        for (var i = 0; i < _lines.Length; i++)
            _lines[i][_time % _lines[i].Length] = input + Feedback * (_echoes[i] - shared);

        _time++;
        return (_echoes[0] - _echoes[1] + _echoes[2] - _echoes[3]) / 2;
    }
}
