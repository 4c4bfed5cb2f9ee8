namespace Randomization.Sprites.Data;

/// <summary>The colours of a sprite made of two pieces.</summary>
public struct CCPreset
{
    public Rgba First;
    public Rgba Second;
}
