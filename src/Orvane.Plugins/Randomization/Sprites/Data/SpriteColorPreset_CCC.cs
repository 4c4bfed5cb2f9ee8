namespace Randomization.Sprites.Data;

/// <summary>A list of colour triples to pick from.</summary>
public sealed class SpriteColorPreset_CCC : DataAsset
{
    [Serialized] private List<CCCPreset> _presets = [];

    public List<CCCPreset> AllPresets => _presets;

    public CCCPreset PickRandom => Rng.Pick(_presets);
}
