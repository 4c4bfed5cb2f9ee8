namespace Data.Food;

/// <summary>A steady pull on the food within the entity's test radius.</summary>
public struct SpeedFoodPullData : IComponent
{
    public float Speed;
    public bool ExcludeLerpingFood;
}
