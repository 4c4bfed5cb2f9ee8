namespace Bake.Sounds;

/// <summary>White noise through a band-pass filter whose centre may move from sample to sample.</summary>
internal sealed class NoiseBand(Random random, double narrowness)
{
    private double _band;
    private double _low;

    public double Next(double centre)
    {
        var g = Math.Tan(Math.PI * centre / Synthesiser.SampleRate);
        var input = random.NextDouble() * 2 - 1;
        var band = (_band + g * (input - _low)) / (1 + g * (g + 1 / narrowness));
        _band = 2 * band - _band;
        _low += 2 * g * band;

        // A low or narrow band lets less through; scaled so, every band is about as strong as a sine.
        return band / Math.Sqrt(g * narrowness);
    }
}
