namespace Data.Movement;

/// <summary>World units left of a journey.</summary>
public struct TravelOverDistance(float distanceLeft) : IComponent
{
    public float DistanceLeft = distanceLeft;
}
