namespace Orvane.Engine.Navigation;

/// <summary>Works out one route at a time: a straight line where that will do, or else a search pulled taut.</summary>
internal sealed class RoutePlanner
{
    /// <summary>How many spacings beyond its clearance a body may still touch from the last node of its route.</summary>
    private const float LastStretch = 1;

    private readonly GridSearch _search = new();
    private readonly List<Vector2> _turns = new(256);
    private GridGraph _graph = null!;
    private int _need;
    private Vector2 _from;
    private Vector2 _end;

    public Route Route { get; } = new();

    public bool IsSearching => _search.IsRunning;

    public static float ReachOf(GridGraph graph, float clearance) => clearance + LastStretch * graph.Layout.Spacing;

    public void Reserve(GridGraph graph) => _search.Reserve(graph.Layout.NodeCount);

    public void Begin(GridGraph? graph, in RouteRequest request)
    {
        Abandon();
        if (graph?.FindFooting(request.From, request.Clearance) is not { } footing)
            return;

        // The goal is always a node of the body's own region, so no search is ever in vain.
        var goal = graph.FindNearest(request.To, footing);
        var goalPosition = graph.Layout.PositionOf(goal);
        var canTouch = Vector2.Distance(goalPosition, request.To) <= ReachOf(graph, request.Clearance);

        // A body that is hemmed in as far as the grid can tell may yet slip out by leaning towards its destination.
        var isHemmedIn = Vector2.Distance(goalPosition, request.From) <= request.Clearance;
        (_graph, _need, _from) = (graph, footing.Need, request.From);
        _end = canTouch || isHemmedIn ? request.To : goalPosition;
        if (graph.IsPlainBetween(PointOn(footing.Node, _from), PointOn(goal, _end), _need))
            Route.Waypoints.Add(_end);
        else
            _search.Begin(graph, footing, goal);
    }

    /// <summary>Searches on, for at most that many expansions, and returns how many it took.</summary>
    public int Advance(int budget)
    {
        if (!IsSearching)
            return 0;

        var expanded = _search.Advance(budget);
        if (!IsSearching)
            Finish();

        return expanded;
    }

    /// <summary>Drops the search, if there is one, and leaves the route with an error.</summary>
    public void Abandon()
    {
        _search.Abandon();
        Route.Waypoints.Clear();
        Route.SearchCost = 0;
    }

    /// <summary>The point itself if it belongs to the node, and otherwise the node's centre.</summary>
    private Vector2 PointOn(int node, Vector2 point) =>
        _graph.Layout.NodeAt(point) == node ? point : _graph.Layout.PositionOf(node);

    private void Finish()
    {
        Route.SearchCost = _search.Cost;
        _turns.Clear();
        _search.TraceTurns(_turns);

        // The centres of the first and last nodes would only be detours from the points that they stand for.
        if (_graph.Layout.NodeAt(_turns[^1]) == _graph.Layout.NodeAt(_end))
            _turns.RemoveAt(_turns.Count - 1);

        _turns.Add(_end);
        var corner = _from;
        for (var i = _turns.Count > 1 ? 1 : 0; i < _turns.Count; i++)
        {
            if (i + 1 < _turns.Count && _graph.IsPlainBetween(corner, _turns[i + 1], _need))
                continue;

            AddLeg(corner, _turns[i]);
            corner = _turns[i];
        }
    }

    /// <summary>A wide body steers for a waypoint well ahead, and would cut into a corner if they were far apart.</summary>
    private void AddLeg(Vector2 from, Vector2 to)
    {
        var pieces = Route.Waypoints.Count == 0 ? 1 : (int)(Vector2.Distance(from, to) / _graph.Layout.Spacing) + 1;
        for (var i = 1; i < pieces; i++)
            Route.Waypoints.Add(Vector2.Lerp(from, to, i / (float)pieces));

        Route.Waypoints.Add(to);
    }
}
