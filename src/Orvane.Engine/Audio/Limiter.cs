namespace Orvane.Engine.Audio;

/// <summary>Turns the mix down while it is too loud, so that no pile of sounds clips.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.8f;
    private const float Headroom = 0.15f;
    private const float Attack = 1 / (0.001f * SoundMixer.SampleRate);
    private const float Release = 1 / (0.15f * SoundMixer.SampleRate);

    private float _level = Threshold;

    public void Apply(Span<Vector2> mix)
    {
        foreach (ref var sample in mix)
        {
            var peak = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
            if (peak <= Threshold && _level <= Threshold)
                continue;

            _level = MathF.Max(Threshold, _level + (peak - _level) * (peak > _level ? Attack : Release));
            sample *= Threshold / _level;
            sample = new Vector2(RoundOff(sample.X), RoundOff(sample.Y));
        }
    }

    /// <summary>Bends into the headroom whatever rises faster than the level follows.</summary>
    private static float RoundOff(float value)
    {
        var excess = MathF.Abs(value) - Threshold;
        return excess <= 0 ? value : MathF.CopySign(Threshold + Headroom * excess / (excess + Headroom), value);
    }
}
