namespace Data.Food;

/// <summary>Asks for one pull towards a point.</summary>
public struct SinglePullFoodRequest : IComponent
{
    public DurationFoodPullData durationFoodPullViaDurationData;
    public Vector2 PullTo;
}
