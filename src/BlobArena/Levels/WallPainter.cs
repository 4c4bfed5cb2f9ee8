using EditorExtensions.Attributes;

namespace Levels;

/// <summary>Draws a level's walls as unbroken glowing rims, and blacks out everything that is not floor.</summary>
internal sealed class WallPainter : SceneComponent
{
    /// <summary>How far beyond the outline the void is drawn; further than any camera sees.</summary>
    private const float VoidReach = 4000;

    [Serialized, Auto] private LevelObject _level = null!;
    [Serialized, Auto] private PolygonVisual _visual = null!;
    [Serialized] private Rgba _wallColor;
    [Serialized] private Rgba _voidColor;

    /// <summary>The wall's cross-section; colours blend from each stop to the next.</summary>
    [Serialized] private List<Stop> _profile = [];

    protected override void OnCreated()
    {
        PaintVoid(_level.Plan);
        foreach (var loop in _level.Plan.Loops)
            PaintRim(loop.Walls, _level.Plan.WallThickness / 2);
    }

    // Between two neighbouring corner heights no wall begins or ends, so there the void is a row of trapezoids.
    private void PaintVoid(FloorPlan plan)
    {
        var far = plan.Bounds.Grown(VoidReach);
        WallSegment[] walls =
        [
            new(far.Min, far.Min with { Y = far.Max.Y }), .. plan.Walls, new(far.Max, far.Max with { Y = far.Min.Y }),
        ];
        var heights = walls.Select(wall => wall.From.Y).Distinct().Order().ToArray();
        List<WallSegment> row = [];
        foreach (var (bottom, top) in heights.Zip(heights.Skip(1)))
        {
            row.Clear();
            row.AddRange(walls.Where(wall => wall.Spans(bottom)).OrderBy(wall => wall.XAt(bottom) + wall.XAt(top)));
            for (var i = 0; i < row.Count; i += 2)
            {
                var (left, right) = (row[i], row[i + 1]);
                _visual.Add(
                    new(left.XAt(bottom), bottom), new(right.XAt(bottom), bottom),
                    new(right.XAt(top), top), new(left.XAt(top), top), _voidColor, _voidColor);
            }
        }
    }

    private void PaintRim(WallSegment[] walls, float halfThickness)
    {
        for (var i = 0; i < walls.Length; i++)
        {
            var wall = walls[i];
            var start = Mitre(walls[(i + walls.Length - 1) % walls.Length], wall) * halfThickness;
            var end = Mitre(wall, walls[(i + 1) % walls.Length]) * halfThickness;
            for (var s = 1; s < _profile.Count; s++)
            {
                var (from, to) = (_profile[s - 1], _profile[s]);
                _visual.Add(
                    wall.From + start * from.Offset, wall.To + end * from.Offset,
                    wall.To + end * to.Offset, wall.From + start * to.Offset, ColorAt(from), ColorAt(to));
            }
        }
    }

    /// <summary>
    /// From the corner of two walls to the point one unit off both, cut short if the corner is sharp.
    /// </summary>
    private static Vector2 Mitre(WallSegment first, WallSegment second) =>
        (first.Inward + second.Inward) / MathF.Max(1 + Vector2.Dot(first.Inward, second.Inward), 0.5f);

    private Rgba ColorAt(Stop stop) =>
        Rgba.Lerp(_wallColor, stop.Light < 0 ? _voidColor : Rgba.White, MathF.Abs(stop.Light)) with { A = stop.Alpha };

    private struct Stop
    {
        /// <summary>1 at the face towards the floor, -1 at the back.</summary>
        [Serialized] public float Offset;

        /// <summary>From -1, the void's colour, through the wall's own to 1, white.</summary>
        [Serialized] public float Light;

        [Serialized] public float Alpha;
    }
}
