using UtilityGame;

namespace Data.Visuals;

/// <summary>How many seconds a layer of an eye waits between glances, and the generator that it draws them from.</summary>
public struct EyePartData : IComponent
{
    public float RndDurationMin;
    public float RndDurationMax;
    public ShiftRandom Random;
}
