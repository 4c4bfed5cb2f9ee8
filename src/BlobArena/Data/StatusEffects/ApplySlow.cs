namespace Data.StatusEffects;

/// <summary>The slow that a detector puts on the blobs it hits.</summary>
public struct ApplySlow : IComponent
{
    public bool ApplyOnlyToFirst;
    public bool UseSpriteFX;
    public float SlowdownMultiplier;
    public float SlowdownDuration;
}
