namespace Orvane.Engine.Audio;

/// <summary>A moving place in a clip, with the left and right gain at which it was last heard.</summary>
internal struct Playhead
{
    // Gain closes on its target with a time constant of 2 ms: too slow to click, too fast to blunt an attack.
    private const float GainLag = 1 - 1 / (0.002f * SoundMixer.SampleRate);
    private const float Inaudible = 1e-4f;

    public SoundClip? Clip;

    /// <summary>In samples of the clip.</summary>
    public double Position;

    public float Pitch;
    public bool Loop;

    private Vector2 _gain;

    public readonly bool IsAudible => _gain != Vector2.Zero;

    /// <summary>Adds the next stretch of the clip to the mix, and tells whether any of the clip is left.</summary>
    public bool Play(Span<Vector2> mix, Vector2 gain)
    {
        if (Clip is not { SampleCount: > 0 } clip)
            return false;

        var step = (double)Pitch * clip.SampleRate / SoundMixer.SampleRate;
        if (IsAudible || gain != Vector2.Zero)
            Render(clip.Samples, step, mix, gain);

        // Heard or not, the place moves by the same sum, so a sound ends on the same frame either way.
        Position += step * mix.Length;
        if (Loop)
            Position %= clip.SampleCount;
        return Position < clip.SampleCount;
    }

    private void Render(ReadOnlySpan<short> samples, double step, Span<Vector2> mix, Vector2 gain)
    {
        var gap = _gain - gain;
        var position = Position;
        foreach (ref var output in mix)
        {
            if (position >= samples.Length)
            {
                if (!Loop)
                    break;
                position %= samples.Length;
            }

            gap *= GainLag;
            output += (gain + gap) * Interpolate(samples, position);
            position += step;
        }

        _gain = gap.Length() < Inaudible ? gain : gain + gap;
    }

    /// <summary>A cubic through four samples; straight lines would add a hiss to clips stored at a low rate.</summary>
    private readonly float Interpolate(ReadOnlySpan<short> samples, double position)
    {
        var index = (int)position;
        var t = (float)(position - index);
        float a = At(samples, index - 1), b = samples[index], c = At(samples, index + 1), d = At(samples, index + 2);
        var value = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        return value * (1f / short.MaxValue);
    }

    private readonly short At(ReadOnlySpan<short> samples, int index)
    {
        if ((uint)index < (uint)samples.Length)
            return samples[index];
        return Loop ? samples[(index + samples.Length) % samples.Length] : default;
    }
}
