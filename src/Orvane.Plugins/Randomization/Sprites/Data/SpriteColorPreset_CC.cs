namespace Randomization.Sprites.Data;

/// <summary>A list of colour pairs to pick from.</summary>
public sealed class SpriteColorPreset_CC : DataAsset
{
    private readonly PickBag<CCPreset> _availablePicks = new();

    [Serialized] private List<CCPreset> _presets = [];

    public List<CCPreset> AllPresets => _presets;

    public CCPreset PickRandom => Rng.Pick(_presets);

    /// <summary>Gives every pair once before it repeats one.</summary>
    public CCPreset PickNext => _availablePicks.Take(_presets);
}
