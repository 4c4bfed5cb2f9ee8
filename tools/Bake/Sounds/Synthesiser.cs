/*
 * Adds the notes of all layers into one buffer at SampleRate, then finishes the buffer as a whole.
 * Score turns a layer's text into notes; for each, the pitch is worked out sample by sample and
 * drives either a sum of sines or a noise band, shaped by an envelope. Room comes before the
 * closing fade so that the echoes fade too, and normalising comes last so that the peak holds for
 * what is returned.
 */
namespace Bake.Sounds;

/// <summary>Turns a recipe into samples. The same recipe always gives the same sound.</summary>
internal static class Synthesiser
{
    /// <summary>Soft sounds have nothing above 11 kHz, and the files are half the size.</summary>
    public const int SampleRate = 24_000;

    private const double HighestFrequency = 0.45 * SampleRate;
    private const double ClosingFade = 0.03;

    public static double[] Render(Recipe recipe)
    {
        var samples = new double[(int)Math.Round(recipe.Length * SampleRate)];
        // One fixed seed serves all layers in turn, so adding or moving a noise layer changes the
        // noise of those after it.
        var random = new Random(1);
        foreach (var layer in recipe.Layers)
        {
            foreach (var note in Score.Read(layer))
            {
                if (note.Start >= recipe.Length)
                    throw new InvalidDataException($"a note starts at {note.Start:0.###} s, after the sound's end");
                AddNote(samples, recipe.Loop, layer, note, random);
            }
        }

        Room.Add(samples, recipe.Room, recipe.Loop);
        if (!recipe.Loop)
            FadeEnd(samples);
        Normalise(samples, recipe.Peak);
        return samples;
    }

    private static void AddNote(double[] samples, bool loop, Layer layer, Note note, Random random)
    {
        var first = (int)Math.Round(note.Start * SampleRate);
        var count = (int)((note.Duration + layer.Release) * SampleRate);
        // A loop keeps its tail, which wraps round to the start below; otherwise the tail is cut
        // at the end of the buffer.
        if (!loop)
            count = Math.Min(count, samples.Length - first);

        var noise = new NoiseBand(random, layer.Noise);
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var time = (double)i / SampleRate;
            var frequency = FrequencyAt(time, layer, note);
            var value = layer.Noise > 0 ? noise.Next(frequency) : ToneAt(time, layer, frequency, phase);
            samples[(first + i) % samples.Length] += value * LevelAt(time, layer, note);
            // Summed up rather than computed from the time, so that a bend or vibrato moves the
            // pitch without a jump in the wave.
            phase += Math.Tau * frequency / SampleRate;
        }
    }

    private static double FrequencyAt(double time, Layer layer, Note note)
    {
        var semitones = note.Pitch
            + layer.Bend * Math.Exp(-time / layer.BendTime)
            + layer.Glide * time
            + layer.Vibrato * Math.Sin(Math.Tau * layer.Wobble * time);
        return Math.Min(440 * Math.Pow(2, semitones / 12), HighestFrequency);
    }

    /// <summary>
    /// The release starts after the note's Duration and reaches 0 as AddNote's count runs out. An
    /// infinite Decay makes its factor 1.
    /// </summary>
    private static double LevelAt(double time, Layer layer, Note note) =>
        layer.Gain * note.Level
        * Ease(time / layer.Attack)
        * Math.Exp(-time / layer.Decay)
        * Ease(1 - (time - note.Duration) / layer.Release)
        * (1 - layer.Tremolo * Math.Pow(Math.Sin(Math.PI * layer.Wobble * time), 2));

    private static double ToneAt(double time, Layer layer, double frequency, double phase)
    {
        var sum = 0.0;
        foreach (var (ratio, level) in layer.Partials)
        {
            // Partials too near half the sample rate are left out, as those beyond it would alias.
            if (ratio * frequency <= HighestFrequency)
                sum += level * Math.Sin(ratio * phase) * Math.Exp(-time / layer.Decay * layer.Damping * (ratio - 1));
        }

        return sum;
    }

    private static void FadeEnd(double[] samples)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[^(i + 1)] *= Ease(i / (ClosingFade * SampleRate));
    }

    private static void Normalise(double[] samples, double peakDecibels)
    {
        var peak = samples.Select(Math.Abs).DefaultIfEmpty().Max();
        if (!(peak > 0))
            throw new InvalidDataException("the sound is silent");

        // A peak above 0 dB is held to 0, so samples stay within -1 and 1; -6 dB gives about 0.5.
        var scale = Math.Pow(10, Math.Min(peakDecibels, 0) / 20) / peak;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= scale;
    }

    private static double Ease(double progress) =>
        progress >= 1 ? 1 : progress > 0 ? (1 - Math.Cos(Math.PI * progress)) / 2 : 0;
}
