namespace Orvane.Engine.Navigation;

/// <summary>Asks the scene's path service for routes on behalf of one body, and hands the answers on.</summary>
public sealed class PathRequester : SceneComponent
{
    /// <summary>The gap that routes leave between the body and the walls.</summary>
    [Serialized] private float _wallMargin = 1;

    /// <summary>Called in a later frame than the request.</summary>
    public Action<Route>? Answered { get; set; }

    internal RouteRequest? Waiting { get; set; }

    public float ClearanceFor(float radius) => radius + _wallMargin;

    /// <summary>
    /// Asks for a route that a body of this radius fits along. A request that is still waiting is replaced, and keeps its
    /// place in the queue.
    /// </summary>
    public void Request(Vector2 from, Vector2 to, float radius) => PathService.Current?.Enqueue(
        this, new RouteRequest(from, to, ClearanceFor(radius), Waiting?.Frame ?? Clock.FrameCount));

    protected override void OnDisabled() => PathService.Current?.Cancel(this);
}
