namespace Abilities;

/// <summary>The state of one ability slot. Times are seconds on its owner's clock.</summary>
public struct AbilityData
{
    public float CurrentLevel;

    /// <summary>The level at which the ability's curves are read.</summary>
    public int FlooredLevel;

    /// <summary>The likes gained since the blob got the ability.</summary>
    public float Experience;

    public float StartTime;
    public float CurrentDuration;

    /// <summary>Counted from the end of the active phase.</summary>
    public float CurrentCooldown;

    public bool IsInUse;
    public int MaxLevel;

    /// <summary>The share of the active phase that has passed; not a number at the very start of an empty one.</summary>
    public readonly float GetTimeLeftPercentage(float now) => Math.Clamp((now - StartTime) / CurrentDuration, 0, 1);

    /// <summary>The share of the cooldown that has passed; not a number at the very start of an empty one.</summary>
    public readonly float GetCooldownPercentage(float now) =>
        Math.Clamp((now - (StartTime + CurrentDuration)) / CurrentCooldown, 0, 1);

    /// <summary>Asks "not below 1", so that the empty phases of an unused ability count as over.</summary>
    public readonly bool CanBeUsed(float timeTotal) =>
        !(GetCooldownPercentage(timeTotal) < 1) && !(GetTimeLeftPercentage(timeTotal) < 1);
}
