namespace Bake.Sounds;

/// <summary>One instrument and what it plays. Times are in seconds and intervals in semitones.</summary>
internal sealed class Layer
{
    /// <summary>The line to play, in the notation of <see cref="Score"/>.</summary>
    public string Notes { get; init; } = "";

    /// <summary>The time that one step of the line takes.</summary>
    public double Step { get; init; } = 0.1;

    public double Start { get; init; }

    /// <summary>How many times the line is played.</summary>
    public int Times { get; init; } = 1;

    /// <summary>The share of a step by which every second step comes late.</summary>
    public double Swing { get; init; }

    public double Gain { get; init; } = 1;

    /// <summary>The tone, as the level of a sine at each multiple of the note's frequency.</summary>
    public Dictionary<double, double> Partials { get; init; } = new() { [1] = 1 };

    /// <summary>Above 0 the layer is a band of noise around the note instead; the higher, the narrower.</summary>
    public double Noise { get; init; }

    public double Attack { get; init; } = 0.004;

    /// <summary>The time in which a held note falls to about a third. Without it the note is sustained.</summary>
    public double Decay { get; init; } = double.PositiveInfinity;

    /// <summary>How much faster the upper partials decay, as those of a struck thing do.</summary>
    public double Damping { get; init; } = 0.5;

    public double Release { get; init; } = 0.05;

    /// <summary>A note starts this far from its pitch, and closes on it with the time constant BendTime.</summary>
    public double Bend { get; init; }

    public double BendTime { get; init; } = 0.03;

    /// <summary>A steady slide, in semitones a second.</summary>
    public double Glide { get; init; }

    public double Vibrato { get; init; }

    /// <summary>The depth of the wobble in loudness, from 0 to 1.</summary>
    public double Tremolo { get; init; }

    /// <summary>The rate of vibrato and tremolo, in hertz.</summary>
    public double Wobble { get; init; } = 5;
}
