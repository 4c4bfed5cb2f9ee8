using Randomization.Sprites.Data;

namespace Randomization.Sprites;

/// <summary>Gives two sprites a random pair of colours, by default each time it is enabled.</summary>
public sealed class SpriteColorRandomizer_CC : SpriteColorRandomizer
{
    [Serialized] private SpriteColorPreset_CC _presets = null!;
    [Serialized, RequireInput] private SpriteVisual _first = null!;
    [Serialized, RequireInput] private SpriteVisual _second = null!;
    [Serialized] private bool _doLogicOnEnable = true;

    /// <summary>Takes the place of the authored preset while it is set.</summary>
    public SpriteColorPreset_CC? OverridePreset { get; set; }

    public override void ApplyPreset()
    {
        var pair = (OverridePreset ?? _presets).PickRandom;
        (_first.Color, _second.Color) = (pair.First, pair.Second);
    }

    protected override void OnEnabled()
    {
        if (_doLogicOnEnable)
            ApplyPreset();
    }
}
