namespace Abilities;

/// <summary>The state of one ability slot.</summary>
public struct AbilityData
{
    public float CurrentLevel;
    public int FlooredLevel;
    public float Experience;
    public float StartTime;
    public float CurrentDuration;
    public float CurrentCooldown;
    public bool IsInUse;
    public int MaxLevel;
}
