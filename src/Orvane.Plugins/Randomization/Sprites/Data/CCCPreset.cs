namespace Randomization.Sprites.Data;

/// <summary>The colours of a sprite made of three pieces.</summary>
public struct CCCPreset
{
    public Rgba First;
    public Rgba Second;
    public Rgba Third;
}
