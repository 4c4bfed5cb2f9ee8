namespace Orvane.Engine.Navigation;

/// <summary>The answer to a path request. The service fills it anew for the next, so copy what you keep.</summary>
public sealed class Route
{
    /// <summary>There was no graph, or nothing walkable on it.</summary>
    public bool HasError => Waypoints.Count == 0;

    /// <summary>They end at the destination or, if that is out of reach, lead as near to it as the body can get.</summary>
    public List<Vector2> Waypoints { get; } = new(256);

    /// <summary>Spacings travelled times the penalties on the way, before corners were cut; 0 without a search.</summary>
    public double SearchCost { get; internal set; }
}
