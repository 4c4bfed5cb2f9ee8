namespace Orvane.Engine.Navigation;

/// <summary>
/// An A* search that can be left off and taken up again. Its estimate assumes plain floor, so it finds the cheapest
/// route exactly while no node is cheaper than that; cheaper nodes are a bonus that it takes where it meets them.
/// </summary>
internal sealed class GridSearch
{
    private const int TieBits = 10;

    private readonly PriorityQueue<int, long> _open = new();
    private Visit[] _visits = [];

    /// <summary>Tells this search's visits from older ones, so that nothing has to be cleared.</summary>
    private int _stamp;

    private GridGraph _graph = null!;
    private int _start;
    private int _goal;
    private int _need;

    public bool IsRunning { get; private set; }

    /// <summary>The cost of the route found, with the spacing as the unit of length.</summary>
    public double Cost => _visits[_goal].Cost / (double)GridStep.Straight;

    public void Reserve(int nodeCount)
    {
        if (_visits.Length < nodeCount)
            _visits = new Visit[nodeCount];

        _open.EnsureCapacity(nodeCount);
    }

    /// <summary>The goal must be in the body's region.</summary>
    public void Begin(GridGraph graph, in Footing footing, int goal)
    {
        (_graph, _start, _goal, _need) = (graph, footing.Node, goal, footing.Need);
        _open.Clear();
        _open.Enqueue(_start, 0);
        _visits[_start] = new Visit { Stamp = ++_stamp };
        IsRunning = true;
    }

    public void Abandon() => IsRunning = false;

    /// <summary>Goes on until the goal is reached or that many nodes are expanded, and returns how many were.</summary>
    public int Advance(int budget)
    {
        var expanded = 0;
        while (IsRunning && expanded < budget)
        {
            var node = _open.Dequeue();
            if (node == _goal)
            {
                IsRunning = false;
            }
            else if (!_visits[node].IsClosed)
            {
                Expand(node);
                expanded++;
            }
        }

        return expanded;
    }

    /// <summary>Appends the ends of the route found and the nodes at which it turns, from the start to the goal.</summary>
    public void TraceTurns(List<Vector2> turns)
    {
        var first = turns.Count;
        var lastMove = 0;
        for (var node = _goal; node != _start; node = _visits[node].Previous)
        {
            var move = node - _visits[node].Previous;
            if (move != lastMove)
                turns.Add(_graph.Layout.PositionOf(node));

            lastMove = move;
        }

        turns.Add(_graph.Layout.PositionOf(_start));
        turns.Reverse(first, turns.Count - first);
    }

    private void Expand(int node)
    {
        _visits[node].IsClosed = true;
        var columns = _graph.Layout.Columns;
        var (offX, offY) = (node % columns - _goal % columns, node / columns - _goal / columns);
        foreach (var step in GridStep.All)
        {
            if (!step.TryTake(_graph, node, _need, out var next))
                continue;

            var cost = _visits[node].Cost + (long)step.Length * _graph.Penalties[next];
            ref var visit = ref _visits[next];
            if (visit.Stamp == _stamp && (visit.IsClosed || visit.Cost <= cost))
                continue;

            visit = new Visit { Cost = cost, Previous = node, Stamp = _stamp };
            _open.Enqueue(next, Priority(cost, Math.Abs(offX + step.X), Math.Abs(offY + step.Y)));
        }
    }

    /// <summary>Open floor is full of equally good routes. Of those, the one nearest to the goal goes first.</summary>
    private static long Priority(long cost, int columnsLeft, int rowsLeft)
    {
        var (longer, shorter) = (Math.Max(columnsLeft, rowsLeft), Math.Min(columnsLeft, rowsLeft));
        long lengthLeft = (longer - shorter) * GridStep.Straight + shorter * GridStep.Diagonal;
        return ((cost + lengthLeft * GridGraph.BasePenalty) << TieBits) + Math.Min(longer + shorter, (1 << TieBits) - 1);
    }

    private struct Visit
    {
        public long Cost;
        public int Previous;
        public int Stamp;
        public bool IsClosed;
    }
}
