using Data.Gameplay;

namespace Data.Damage;

/// <summary>An area that takes likes from every blob in it at a steady beat.</summary>
public struct TransferAreaData : IComponent
{
    /// <summary>Likes taken from each blob per tick.</summary>
    public float DamageAmount;

    /// <summary>Seconds between ticks.</summary>
    public float TickEach;

    /// <summary>Seconds left until the next tick.</summary>
    public float NextTickAfter;

    public FoodSpawnData FoodSpawnSettings;
}
