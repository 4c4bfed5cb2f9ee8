namespace Data.Gameplay;

/// <summary>Asks the food spawner for pieces. On an area's entity, it is the food that the area knocks loose.</summary>
public struct FoodSpawnData : IComponent
{
    [Serialized] public Vector2 Position;

    /// <summary>Seconds during which a piece cannot be eaten.</summary>
    [Serialized] public float IgnoreConsumptionTime;

    [Serialized] public float ExtraVelocity;
    [Serialized] public bool DissolveFood;

    /// <summary>Each piece flies off in a random direction, with <see cref="ExtraVelocity"/>.</summary>
    [Serialized] public bool MoveTowardsFood;

    /// <summary>Each piece that does not fly off glides to a point near <see cref="LerpDestination"/>.</summary>
    [Serialized] public bool LerpFood;

    /// <summary>The glide follows <see cref="LerpTarget"/> as it moves.</summary>
    [Serialized] public bool UpdateLerpTarget;

    public Entity LerpTarget;

    /// <summary>Pieces appear at full size.</summary>
    [Serialized] public bool IgnoreScaleAnim;

    [Serialized] public bool RandomizeLerpDuration;
    [Serialized] public float LerpDuration;
    [Serialized] public Vector2 LerpDestination;
    [Serialized] public int FoodCount;
}
