namespace Data.StatusEffects;

/// <summary>One slow acting on a blob. Each source has at most one.</summary>
public struct Slowed : IBufferElement
{
    public Entity Source;
    public float Multiplier;
    public float DurationLeft;
}
