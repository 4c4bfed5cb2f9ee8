namespace Data.StatusEffects;

/// <summary>The factor on a blob's speed: the product of its slows, and 1 without any.</summary>
public struct SlowdownMultiplier(float value) : IComponent
{
    public float Value = value;
}
