namespace Bake.Sounds;

/// <summary>One sound as a designer writes it: layers of notes, and how the whole is finished.</summary>
internal sealed class Recipe
{
    /// <summary>In seconds.</summary>
    public double Length { get; init; }

    /// <summary>Whatever rings past the end is heard at the start, so the sound repeats without a seam.</summary>
    public bool Loop { get; init; }

    /// <summary>The loudest sample, in decibels below full scale.</summary>
    public double Peak { get; init; } = -6;

    /// <summary>How much of a small room is heard, from 0 to 1.</summary>
    public double Room { get; init; }

    public List<Layer> Layers { get; init; } = [];
}
