namespace Data.StatusEffects;

/// <summary>Shortens a slow, between two durations, the more the hit blob outscores <see cref="Score"/>.</summary>
public struct ApplySlowScoreMod : IComponent
{
    public float Score;
    public float MinDurationThreshold;
    public float MaxDurationThreshold;
}
