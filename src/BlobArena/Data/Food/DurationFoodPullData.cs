namespace Data.Food;

/// <summary>A pull that gathers the food within a radius over some seconds.</summary>
public struct DurationFoodPullData : IComponent
{
    public float Radius;

    public float Duration;

    /// <summary>How far from the target a piece may land.</summary>
    public float Distribution;
}
