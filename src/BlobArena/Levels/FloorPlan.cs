using static System.FormattableString;
namespace Levels;

/// <summary>The shape of an arena: the outline around its floor and the obstacles that stand on it.</summary>
public sealed class FloorPlan : DataAsset, IValidatable
{
    [Serialized] private Outline _outline = null!;

    /// <summary>These must not cross each other or the outline; a peninsula belongs in the outline itself.</summary>
    [Serialized] private List<Outline> _obstacles = [];

    [Serialized] private float _wallThickness = 3;

    /// <summary>The distance between two nodes of the path graph.</summary>
    [Serialized] private float _nodeSpacing = 3;

    private WallLoop[]? _loops;

    public float WallThickness => _wallThickness;

    /// <summary>The box around the outline.</summary>
    public Rect Bounds => Loops[0].Bounds;

    /// <summary>The outline, and then the obstacles.</summary>
    public IReadOnlyList<WallLoop> Loops => _loops ??= Trace();

    public IEnumerable<WallSegment> Walls => Loops.SelectMany(loop => loop.Walls);

    /// <summary>The serialised path graph of this floor, made when it is first asked for.</summary>
    public byte[] Graph => field ??= BakeGraph();

    /// <summary>Whether a point is on the floor, at least <paramref name="clearance"/> from every wall.</summary>
    public bool Contains(Vector2 point, float clearance = 0) => Clearance(point) >= clearance;

    /// <summary>The distance from a point to the face of the nearest wall; negative off the floor.</summary>
    public float Clearance(Vector2 point) => Measure(point, out _);

    /// <summary>The point itself if it has that much room, and otherwise a point beside the nearest wall.</summary>
    public Vector2 Confine(Vector2 point, float clearance)
    {
        // Stepping off one wall of a corner can land in the other.
        for (var attempt = 0; attempt < 8 && Measure(point, out var wall) < clearance * 0.9f; attempt++)
            point = wall.ClosestPoint(point) + wall.Inward * (_wallThickness / 2 + clearance);

        return point;
    }

    IEnumerable<string> IValidatable.FindFaults()
    {
        WallSegment[] walls = [.. Walls];
        for (var i = 0; i < walls.Length; i++)
        {
            for (var j = i + 1; j < walls.Length; j++)
            {
                if (walls[i].Crosses(walls[j]))
                    return [Invariant($"walls cross near {walls[j].From:F0}; draw figures that overlap as one outline")];
            }
        }

        // Beside each obstacle there has to be floor, which there is not if it lies outside or within another.
        return Loops.Skip(1)
            .Select(loop => loop.Walls[0])
            .Where(wall => Clearance((wall.From + wall.To) / 2 + wall.Inward * 0.01f) < -_wallThickness / 2)
            .Select(wall => Invariant($"the obstacle near {wall.From:F0} does not stand on the floor"));
    }

    private float Measure(Vector2 point, out WallSegment nearest)
    {
        nearest = default;
        var least = float.PositiveInfinity;
        var onFloor = false;
        foreach (var loop in _loops ??= Trace())
        {
            var toBounds = Vector2.DistanceSquared(point, loop.Bounds.ClosestPoint(point));
            if (toBounds > least)
                continue;

            foreach (var wall in loop.Walls)
            {
                var squared = Vector2.DistanceSquared(point, wall.ClosestPoint(point));
                if (squared < least)
                    (least, nearest) = (squared, wall);

                // A ray from a point on the floor crosses an odd number of walls.
                if (wall.Spans(point.Y) && wall.XAt(point.Y) > point.X)
                    onFloor = !onFloor;
            }
        }

        return (onFloor ? 1 : -1) * MathF.Sqrt(least) - _wallThickness / 2;
    }

    private byte[] BakeGraph()
    {
        var baker = new GridBaker(Bounds, _nodeSpacing);
        foreach (var wall in Walls)
            baker.AddWall(wall.From, wall.To);

        return baker.Bake(_wallThickness);
    }

    private WallLoop[] Trace() =>
    [
        new WallLoop(_outline.Trace().First()),
        .. _obstacles.SelectMany(obstacle => obstacle.Trace()).Select(corners => new WallLoop([.. corners.Reverse()])),
    ];
}
