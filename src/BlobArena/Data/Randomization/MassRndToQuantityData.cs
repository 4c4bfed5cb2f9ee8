using EditorExtensions.Attributes;

namespace Data.Randomization;

/// <summary>A group of a level's opponents that share a roll for their starting likes.</summary>
public struct MassRndToQuantityData
{
    [Serialized] public int MinQuantity;

    /// <summary>Never drawn itself, unless it equals the minimum.</summary>
    [Serialized] public int MaxQuantity;

    [Serialized, Embed] public FloatRandomizationPreset? Preset;
}
