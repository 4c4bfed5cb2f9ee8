/*
 * Tests pathfinding on grids, from baking and reading the bytes to searches spread over frames.
 * Most tests bake the same floor with a bar across it, open a PathScene on the result and either
 * ask for a route or query the service directly. Random grids are checked against the simple
 * Dijkstra search at the end of the class. Answers arrive only while frames run, so tests that
 * look into a search step the frames themselves.
 */
using CsCheck;

namespace Orvane.Engine.Tests.Navigation;

public sealed class PathServiceTests
{
    private static readonly Rect Floor = new(new(-100, -100), new(100, 100));

    /// <summary>A bar across the floor that leaves a gap of 10 on the left and one of 50 on the right.</summary>
    private static readonly Rect Bar = new(new(-88, -4), new(48, 4));

    [Fact]
    public void Costs_and_reachability_agree_with_a_plain_Dijkstra_search_on_random_grids()
    {
        var layout = new GridLayout(Vector2.Zero, Spacing: 100, Columns: 14, Rows: 11);
        // Repeated values weight the draw: five of eight cells get the highest room, which keeps
        // enough of the grid connected for long routes.
        var cells = Gen.Select(Gen.OneOfConst<byte>(0, 3, 5, 8, 8, 8, 8, 8), Gen.OneOfConst(1000u, 1000u, 1001u, 2500u, 9000u));
        var searches = 0;
        Gen.Select(cells.Array[layout.NodeCount], Gen.Int[0, layout.NodeCount - 1], Gen.Int[0, 3]).Sample(
            (grid, start, radius) =>
            {
                using var scene = new PathScene(GridFormat.Write(layout, [.. grid.Select(cell => cell.Item1)]));
                GridNode[] nodes = [.. grid.Select((_, index) => new GridNode(scene.Graph, index))];
                foreach (var node in nodes)
                    node.SetPenalty(grid[node.Index].Item2);

                var clearance = scene.Requester.ClearanceFor(radius);
                // The body does not fit at the start, so there is no valid search to compare and
                // the sample is passed over.
                if (nodes[start].Clearance < clearance)
                    return;

                var costs = Dijkstra(nodes, layout.Columns, start, clearance);
                var from = nodes[start].Position;
                foreach (var goal in nodes)
                {
                    var isReachable = costs.TryGetValue(goal.Index, out var cost);
                    // The nearest walkable place to a goal is the goal itself exactly when the
                    // body can get there from the start.
                    Assert.Equal(isReachable, scene.Service.FindNearestWalkable(from, goal.Position, clearance) == goal.Position);

                    // A cost of 0 says that the way was straight and needed no search.
                    if (isReachable && scene.FindRoute(from, goal.Position, radius).SearchCost is > 0 and var found)
                    {
                        Assert.Equal(cost, found, tolerance: 1e-6);
                        searches++;
                    }
                }
            },
            iter: 200, threads: 1);

        // Straight routes are not compared, so this guards against a run in which hardly any cost
        // was checked.
        Assert.True(searches > 500);
    }

    [Fact]
    public void A_baked_graph_knows_how_far_each_node_is_from_the_walls()
    {
        using var scene = new PathScene(PathScene.Bake(spacing: 3, Floor, Bar));

        foreach (var node in Enumerable.Range(0, scene.Graph.Layout.NodeCount).Select(i => new GridNode(scene.Graph, i)))
        {
            var point = node.Position;
            // The floor reaches 100 from the centre on each side, so the larger coordinate decides
            // which edge is nearest.
            var toOutline = 100 - Math.Max(Math.Abs(point.X), Math.Abs(point.Y));
            // Walls are 2 thick and centred on their lines, so half of that, 1, is taken off. At
            // (0, 50) the outline is 50 away and the bar 46, so 45 is expected.
            var expected = Math.Max(Math.Min(toOutline, Vector2.Distance(point, Bar.ClosestPoint(point))) - 1, 0);
            // The stored clearance may fall short by one rounding step but must not exceed the
            // truth, or a body would be sent where it does not fit.
            Assert.InRange(node.Clearance, expected - GridFormat.RoomStep - 0.01f, expected + 0.01f);
        }
    }

    /// <summary>
    /// The left gap is 12 between lines, or 10 between wall faces. A body of radius 1.5 fits there,
    /// while one of radius 12 needs 24 and must take the longer way on the right.
    /// </summary>
    [Theory]
    [InlineData(1.5f, -100, -88)]
    [InlineData(12, 48, 100)]
    public void A_route_takes_the_nearest_gap_that_the_body_fits_through(float radius, float gapFrom, float gapTo)
    {
        using var scene = new PathScene(PathScene.Bake(spacing: 2, Floor, Bar));

        var waypoints = scene.FindRoute(new(-60, -40), new(-60, 40), radius).Waypoints;

        // The waypoint nearest to the height of the bar's middle shows which gap was taken.
        Assert.InRange(waypoints.MinBy(point => Math.Abs(point.Y)).X, gapFrom + radius, gapTo - radius);
        Assert.All(waypoints, point => Assert.True(Vector2.Distance(point, Bar.ClosestPoint(point)) >= radius));
        Assert.Equal(new Vector2(-60, 40), waypoints[^1]);
    }

    [Fact]
    public void A_goal_that_is_cut_off_is_not_searched_for_and_the_route_ends_as_near_as_the_body_gets()
    {
        using var scene = new PathScene(PathScene.Bake(spacing: 2, Floor, Bar));

        var route = scene.FindRoute(new(60, -65), new(-60, 60), radius: 28);

        // A radius of 28 needs 56, more than either gap. Below the bar, whose face is at -5, the
        // centre gets no higher than -33, so the route should end near (-60, -34).
        Assert.True(Vector2.Distance(route.Waypoints[^1], new(-60, -34)) < 4);
        // Flooding the whole near side would take thousands of expansions. The low bound shows
        // that the goal was replaced before the search began.
        Assert.InRange(scene.Service.Expansions, 0, 100);
        Assert.False(scene.Service.CanReach(new(60, -65), new(-60, 60), clearance: 29));
    }

    [Fact]
    public void A_long_search_is_spread_over_frames_and_queued_work_waits_for_it()
    {
        using var scene = new PathScene(PathScene.Bake(spacing: 1, Floor, Bar));
        scene.Requester.Request(new(-60, -40), new(-60, 40), radius: 12);
        // A request is only queued, so nothing can be answered before a frame has run.
        Assert.Null(scene.Answer);
        scene.RunFrames(1);
        // A spacing of 1 makes the grid too large for one frame, so the search stops at its limit
        // of 1000 expansions and resumes in the next.
        Assert.Equal(1000, scene.Service.Expansions);

        bool? wasAnsweredFirst = null;
        // The work notes whether the answer was there when it ran; null means that it has not run
        // yet.
        scene.Service.QueueWork(() => wasAnsweredFirst = scene.Answer is { HasError: false });
        scene.RunUntil(() => wasAnsweredFirst is not null);

        Assert.True(wasAnsweredFirst);
    }

    [Fact]
    public void A_search_whose_graph_goes_fails_and_one_whose_body_goes_is_never_answered()
    {
        using var scene = new PathScene(PathScene.Bake(spacing: 1, Floor, Bar));
        scene.Requester.Request(new(-60, -40), new(-60, 40), radius: 12);
        scene.RunFrames(1);
        // Disabling the requester in the middle of a search must drop the request, so that even 60
        // frames later no answer comes.
        scene.Requester.Enabled = false;
        scene.RunFrames(60);
        Assert.Null(scene.Answer);

        scene.Requester.Enabled = true;
        scene.Requester.Request(new(-60, -40), new(-60, 40), radius: 12);
        scene.RunFrames(1);
        // The search is under way when its graph is removed, so the next frame must answer with an
        // error rather than leave the body waiting.
        scene.Service.Remove(scene.Graph);
        scene.RunFrames(1);

        Assert.True(scene.Answer?.HasError);
        Assert.Null(scene.Service.FindNearestNode(Vector2.Zero));
    }

    /// <summary>
    /// In the open, a walk of depth d covers a square of (2d + 1)² nodes: 25 for 2 and 169 for 6.
    /// From a corner only one quadrant exists, so depth 2 gives 3 × 3 = 9.
    /// </summary>
    [Theory]
    [InlineData(0, -50, 0, 1)]
    [InlineData(0, -50, 2, 25)]
    [InlineData(0, -6, 6, 13 * 13)] // across the bar
    [InlineData(0, 0, 1, 9)] // from within the bar
    [InlineData(-1000, -1000, 2, 9)] // from a corner of the grid
    public void A_walk_reaches_every_node_within_its_depth_over_walls_and_floor_alike(float x, float y, int depth, int count)
    {
        using var scene = new PathScene(PathScene.Bake(spacing: 2, Floor, Bar));
        var start = scene.Service.FindNearestNode(new(x, y))!.Value;
        List<GridNode> reached = [];

        scene.Service.WalkFrom(start, depth, reached);

        Assert.Equal(count, reached.Distinct().Count());
        // Nodes are 2 apart and a diagonal step is √2 times that, rounded up to 1.42 to leave room
        // for float error.
        Assert.All(reached, node => Assert.InRange(Vector2.Distance(node.Position, start.Position), 0, depth * 2 * 1.42f));
    }

    [Fact]
    public void Graphs_are_read_one_after_another_and_damaged_bytes_are_refused()
    {
        var bytes = PathScene.Bake(spacing: 20, Floor);

        Assert.Equal(2, GridFormat.Read([.. bytes, .. bytes]).Count);
        // One byte is missing at the end here and at the start below, so both a cut-off graph and
        // a shifted one must be noticed.
        Assert.Throws<InvalidDataException>(() => GridFormat.Read(bytes[..^1]));
        Assert.Throws<InvalidDataException>(() => GridFormat.Read(bytes[1..]));
    }

    private static Dictionary<int, double> Dijkstra(GridNode[] nodes, int columns, int start, float clearance)
    {
        Dictionary<int, double> costs = [];
        PriorityQueue<int, double> open = new([(start, 0)]);
        while (open.TryDequeue(out var node, out var cost))
        {
            // A node can be queued several times, since the queue cannot lower a cost. The first
            // time it comes out is the cheapest, and later ones are dropped.
            if (!costs.TryAdd(node, cost))
                continue;

            // Here y is an offset of whole rows in the flat array, so x + y leads straight to the
            // neighbour's index.
            for (var y = -columns; y <= columns; y += columns)
            {
                for (var x = -1; x <= 1; x++)
                {
                    // A diagonal step needs both nodes beside it clear as well, so no corner is
                    // cut. The cost is the penalty of the node entered, times 99/70, close to √2,
                    // on a diagonal. The step of 0, 0 queues the node itself again, which the
                    // check above drops.
                    if (new[] { x, y, x + y }.All(offset => nodes[node + offset].Clearance >= clearance))
                        open.Enqueue(node + x + y, cost + nodes[node + x + y].Penalty * (x * y == 0 ? 1 : 99 / 70.0));
                }
            }
        }

        return costs;
    }
}
