namespace Levels;

/// <summary>
/// A closed figure in a level file: a list of <c>points</c>, a rectangle of a <c>size</c>, or a <c>radius</c> that
/// makes a circle, with <c>sides</c> a regular polygon, and with an <c>innerRadius</c> too a star.
/// </summary>
public sealed class Outline
{
    /// <summary>How far the straight walls that stand for a curve may stray from it.</summary>
    private const float CurveTolerance = 0.07f;

    private const float ShortestWall = 0.05f;

    [Serialized] private List<Vector2> _points = [];
    [Serialized] private Vector2 _size;
    [Serialized] private float _radius;
    [Serialized] private int _sides;
    [Serialized] private float _innerRadius;

    /// <summary>The radius to which corners are rounded, where their sides are long enough.</summary>
    [Serialized] private float _rounding;

    [Serialized] private Vector2 _at;
    [Serialized] private float _angle;

    /// <summary>How many times the figure is repeated, evenly turned about the level's origin.</summary>
    [Serialized] private int _copies = 1;

    /// <summary>The corners of each copy in level space, anticlockwise.</summary>
    public IEnumerable<Vector2[]> Trace()
    {
        var figure = Round(Corners());
        if (figure.Count < 3)
            throw new InvalidOperationException("an outline needs three points, a size or a radius");
        if (figure.Select((point, i) => Cross(point, figure[(i + 1) % figure.Count])).Sum() < 0)
            figure.Reverse();

        var placement = Matrix3x2.CreateRotation(float.DegreesToRadians(_angle)) * Matrix3x2.CreateTranslation(_at);
        return Enumerable.Range(0, _copies)
            .Select(copy => placement * Matrix3x2.CreateRotation(MathF.Tau * copy / _copies))
            .Select(matrix => figure.Select(point => Vector2.Transform(point, matrix)).ToArray());
    }

    private List<Vector2> Corners()
    {
        if (_size != Vector2.Zero)
        {
            var half = _size / 2;
            return [-half, new(half.X, -half.Y), half, new(-half.X, half.Y)];
        }

        if (_radius <= 0)
            return _points;

        var isStar = _sides > 0 && _innerRadius > 0;
        var count = isStar ? 2 * _sides : _sides > 0 ? _sides : StepsFor(_radius, MathF.Tau);
        return Enumerable.Range(0, count)
            .Select(i => Turn(Vector2.UnitY, MathF.Tau * i / count) * (isStar && i % 2 == 1 ? _innerRadius : _radius))
            .ToList();
    }

    private List<Vector2> Round(List<Vector2> corners)
    {
        var points = corners
            .SelectMany((corner, i) => RoundCorner(
                corners[(i + corners.Count - 1) % corners.Count], corner, corners[(i + 1) % corners.Count]))
            .ToList();

        // Two arcs that use up the whole side between them meet in one point.
        return points.Where((point, i) => Vector2.Distance(point, points[(i + 1) % points.Count]) > ShortestWall)
            .ToList();
    }

    private IEnumerable<Vector2> RoundCorner(Vector2 previous, Vector2 corner, Vector2 next)
    {
        Vector2 arriving = corner - previous, leaving = next - corner;
        var turn = MathF.Atan2(Cross(arriving, leaving), Vector2.Dot(arriving, leaving));
        if (_rounding <= 0 || MathF.Abs(turn) < 0.01f)
            return [corner];

        var cutPerRadius = MathF.Tan(MathF.Abs(turn) / 2);
        var radius = MathF.Min(_rounding, MathF.Min(arriving.Length(), leaving.Length()) / 2 / cutPerRadius);
        var heading = Vector2.Normalize(arriving);
        var spoke = new Vector2(heading.Y, -heading.X) * MathF.CopySign(radius, turn);
        var centre = corner - heading * (radius * cutPerRadius) - spoke;
        var steps = StepsFor(radius, MathF.Abs(turn));
        return Enumerable.Range(0, steps + 1).Select(step => centre + Turn(spoke, turn * step / steps));
    }

    private static int StepsFor(float radius, float radians) =>
        (int)MathF.Ceiling(radians / (2 * MathF.Acos(1 - MathF.Min(CurveTolerance / radius, 0.05f))));

    private static Vector2 Turn(Vector2 vector, float radians) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(radians));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
