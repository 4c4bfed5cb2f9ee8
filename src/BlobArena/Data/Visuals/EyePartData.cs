using UtilityGame;

namespace Data.Visuals;

/// <summary>The bounds, in seconds, of the pause between an eye's glances, and the eye's own generator.</summary>
public struct EyePartData : IComponent
{
    public float RndDurationMin;
    public float RndDurationMax;
    public ShiftRandom Random;
}
