using Randomization.Sprites.Data;

namespace Randomization.Sprites;

/// <summary>Gives three sprites a random triple of colours each time it is enabled.</summary>
public sealed class SpriteColorRandomizer_CCC : SpriteColorRandomizer
{
    [Serialized] private SpriteColorPreset_CCC _presets = null!;
    [Serialized, RequireInput] private SpriteVisual _first = null!;
    [Serialized, RequireInput] private SpriteVisual _second = null!;
    [Serialized, RequireInput] private SpriteVisual _third = null!;

    /// <summary>Takes the place of the authored preset while it is set.</summary>
    public SpriteColorPreset_CCC? OverridePreset { get; set; }

    public override void ApplyPreset()
    {
        var triple = (OverridePreset ?? _presets).PickRandom;
        (_first.Color, _second.Color, _third.Color) = (triple.First, triple.Second, triple.Third);
    }

    protected override void OnEnabled() => ApplyPreset();
}
