namespace Orvane.Engine.Navigation;

/// <summary>
/// Holds the scene's grid graphs and answers path requests on them. The work of a frame is bounded by nodes expanded and
/// never by time, so that the same match takes the same course on any machine.
/// </summary>
public sealed class PathService : SceneComponent
{
    [Serialized] private int _expansionsPerFrame = 1000;

    private readonly List<GridGraph> _graphs = [];
    private readonly List<PathRequester> _queue = new(64);
    private readonly Queue<Action> _work = new(2048);
    private readonly RoutePlanner _planner = new();
    private readonly HashSet<int> _walked = new(512);
    private PathRequester? _served;

    public static PathService? Current { get; private set; }

    public IReadOnlyList<GridGraph> Graphs => _graphs;

    /// <summary>Nodes expanded by all searches so far.</summary>
    public long Expansions { get; private set; }

    /// <summary>Adds the graphs in the bytes to those already loaded, and returns them.</summary>
    public List<GridGraph> Load(byte[] bytes)
    {
        var added = GridFormat.Read(bytes);
        _graphs.AddRange(added);
        added.ForEach(_planner.Reserve);
        return added;
    }

    /// <summary>A search that is under way is answered with an error.</summary>
    public void Remove(GridGraph graph)
    {
        if (_graphs.Remove(graph))
            _planner.Abandon();
    }

    /// <summary>Runs the work between searches, when penalties may change, in the order queued.</summary>
    public void QueueWork(Action work) => _work.Enqueue(work);

    /// <summary>Walkable or not; null only when no graph is loaded.</summary>
    public GridNode? FindNearestNode(Vector2 point) =>
        GraphAt(point) is { } graph ? new GridNode(graph, graph.Layout.NodeAt(point)) : null;

    /// <summary>
    /// The point itself if a body with that clearance can walk there, or if there is no graph; otherwise the nearest
    /// node to it that the body can walk to.
    /// </summary>
    public Vector2 FindNearestWalkable(Vector2 from, Vector2 point, float clearance)
    {
        if (GraphAt(from) is not { } graph || graph.FindFooting(from, clearance) is not { } footing)
            return point;

        var node = graph.FindNearest(point, footing);
        return node == graph.Layout.NodeAt(point) ? point : graph.Layout.PositionOf(node);
    }

    /// <summary>Whether a body with that clearance can get near enough to the point to touch it.</summary>
    public bool CanReach(Vector2 from, Vector2 point, float clearance) =>
        GraphAt(from) is { } graph
        && graph.FindFooting(from, clearance) is { } footing
        && graph.FindNearest(point, footing, RoutePlanner.ReachOf(graph, clearance)) != GridGraph.NoNode;

    /// <summary>
    /// Refills the list with a node and every node within that many steps of it, nearest first. The walk goes over
    /// walls as over floor, so that what stands beside a wall is felt on both sides of it.
    /// </summary>
    public void WalkFrom(GridNode start, int depth, List<GridNode> reached)
    {
        reached.Clear();
        reached.Add(start);
        _walked.Clear();
        _walked.Add(start.Index);
        var layout = start.Graph.Layout;
        for (var next = 0; depth > 0 && next < reached.Count; depth--)
        {
            for (var layerEnd = reached.Count; next < layerEnd; next++)
            {
                var (row, column) = Math.DivRem(reached[next].Index, layout.Columns);
                foreach (var step in GridStep.All)
                {
                    var (toRow, toColumn) = (row + step.Y, column + step.X);
                    if (toRow >= 0 && toRow < layout.Rows && toColumn >= 0 && toColumn < layout.Columns
                        && _walked.Add(toRow * layout.Columns + toColumn))
                        reached.Add(start with { Index = toRow * layout.Columns + toColumn });
                }
            }
        }
    }

    internal void Enqueue(PathRequester requester, in RouteRequest request)
    {
        if (requester.Waiting is null)
            _queue.Add(requester);

        requester.Waiting = request;
    }

    internal void Cancel(PathRequester requester)
    {
        _queue.Remove(requester);
        requester.Waiting = null;
        if (_served != requester)
            return;

        _served = null;
        _planner.Abandon();
    }

    protected override void OnCreated() => Current = this;

    protected override void OnFrame()
    {
        var budget = _expansionsPerFrame;
        while (budget > 0 && (_served is not null || TryServeNext()))
        {
            var expanded = _planner.Advance(budget);
            Expansions += expanded;
            budget -= expanded;
            if (_planner.IsSearching)
                return;

            (var requester, _served) = (_served!, null);
            requester.Answered?.Invoke(_planner.Route);
        }
    }

    private bool TryServeNext()
    {
        while (_work.TryDequeue(out var work))
            work();

        if (_queue is not [{ Waiting: { } request } requester, ..] || request.Frame == Clock.FrameCount)
            return false;

        _queue.RemoveAt(0);
        requester.Waiting = null;
        _served = requester;
        _planner.Begin(GraphAt(request.From), request);
        return true;
    }

    /// <summary>The nearest graph, and of several that cover the point the one loaded last.</summary>
    private GridGraph? GraphAt(Vector2 point)
    {
        if (_graphs is [var only])
            return only;

        GridGraph? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var graph in _graphs)
        {
            var squared = Vector2.DistanceSquared(point, graph.Layout.Bounds.ClosestPoint(point));
            if (squared <= least)
                (nearest, least) = (graph, squared);
        }

        return nearest;
    }

    [OnStartup(StartupPhase.Reset)]
    private static void Reset() => Current = null;
}
