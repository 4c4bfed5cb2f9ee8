namespace Randomization.Sprites;

/// <summary>Colours the pieces of a sprite with a random entry of a preset.</summary>
public abstract class SpriteColorRandomizer : SceneComponent
{
    public abstract void ApplyPreset();
}
