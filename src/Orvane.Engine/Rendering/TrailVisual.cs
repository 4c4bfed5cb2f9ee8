namespace Orvane.Engine.Rendering;

/// <summary>A ribbon along the way that its transform has lately come. The sprite's x axis runs along it.</summary>
public sealed class TrailVisual : AnimatedVisual
{
    private readonly List<Point> _points = new(64);

    [Serialized] private Sprite _sprite = null!;

    // In local units at the head.
    [Serialized] private float _width = 1;

    // Both run from 0 at the head to 1 where the ribbon ends.
    [Serialized] private KeyframeCurve _widthOverAge = KeyframeCurve.Linear(0, 1, 1, 0);
    [Serialized] private KeyframeCurve _alphaOverAge = KeyframeCurve.Linear(0, 1, 1, 0);

    [Serialized] private float _pointSpacing = 0.2f;

    /// <summary>The seconds for which a point of the ribbon lasts.</summary>
    [field: Serialized]
    public float Time { get; set; } = 0.5f;

    public int PointCount => _points.Count;

    public override Rect Bounds
    {
        get
        {
            var bounds = Rect.Around(Transform.Position2D, Vector2.Zero);
            foreach (var point in _points)
                bounds = bounds.Union(new Rect(point.Position, point.Position));

            return bounds.Grown(WorldWidth);
        }
    }

    private float WorldWidth => _width * Transform.Matrix.X.Length();

    /// <summary>Forgets the way so far, as after a jump.</summary>
    public void Clear() => _points.Clear();

    internal override void Advance(float seconds)
    {
        // The oldest point stays until its neighbour is due too, so that the tail fades out instead of snapping off.
        while (_points.Count > 1 && Age(_points[1]) >= 1)
            _points.RemoveAt(0);

        var head = new Point(Transform.Position2D, Clock.PreciseNow);
        if (_points.Count == 1 && Age(_points[0]) >= 1)
            _points[0] = head;
        else if (_points.Count == 0 || Vector2.Distance(_points[^1].Position, head.Position) >= _pointSpacing)
            _points.Add(head);

        NoteBoundsChanged();
    }

    internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (_points.Count < 2)
            return;

        var paint = new Paint(Color, Material, Properties);
        var older = RungAt(0, worldToScreen);
        for (var i = 1; i < _points.Count; i++)
        {
            var newer = RungAt(i, worldToScreen);
            var quad = list.AddQuad(
                [older.Right, newer.Right, newer.Left, older.Left],
                [UvAt(older, 0), UvAt(newer, 0), UvAt(newer, 1), UvAt(older, 1)],
                paint);
            quad[0].Color = quad[3].Color = older.Color;
            quad[1].Color = quad[2].Color = newer.Color;
            older = newer;
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    private float Age(Point point) => Time > 0 ? Math.Min((float)(Clock.PreciseNow - point.Born) / Time, 1) : 1;

    // The newest point is drawn at the transform, which keeps the head attached between two points.
    private Vector2 PositionAt(int index) => index >= _points.Count - 1
        ? Transform.Position2D
        : _points[Math.Max(index, 0)].Position;

    private Rung RungAt(int index, in Matrix3x2 worldToScreen)
    {
        var age = Age(_points[index]);
        var along = (PositionAt(index + 1) - PositionAt(index - 1)).NormalisedOrZero();
        var toLeft = new Vector2(-along.Y, along.X) * (WorldWidth * _widthOverAge.Evaluate(age) / 2);
        return new Rung(
            Vector2.Transform(PositionAt(index) + toLeft, worldToScreen),
            Vector2.Transform(PositionAt(index) - toLeft, worldToScreen),
            age,
            Paint.Pack(Color with { A = Color.A * _alphaOverAge.Evaluate(age) }));
    }

    private Vector2 UvAt(in Rung rung, float across) => _sprite.UvAt(new Vector2(1 - rung.Age, across));

    private readonly record struct Point(Vector2 Position, double Born);

    private readonly record struct Rung(Vector2 Left, Vector2 Right, float Age, uint Color);
}
