/*
 * Works out the gap between two collider shapes by plain geometry, as a reference to hold physics
 * results against. Of turns a shape into world-space corners and a radius, and GapTo compares two
 * such figures. It first looks for overlap of the ungrown outlines and otherwise takes the
 * smallest distance from a corner to a side, less both radii.
 */
namespace Orvane.Engine.Tests.Physics;

/// <summary>The oracle's view of a shape: a point, a line or a convex polygon, grown by a radius.</summary>
internal sealed record Figure(Vector2[] Corners, float Radius)
{
    public static Figure Of(ColliderShape shape, Vector2 at, Vector2 size, float degrees)
    {
        // Corners are given as -1 or 1, so half the size is the right scale. Scaling must come
        // before rotation, or a turned box would be skewed.
        var toWorld = Matrix3x2.CreateScale(size / 2)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * Matrix3x2.CreateTranslation(at);
        Vector2 Corner(int x, int y) => Vector2.Transform(new Vector2(x, y), toWorld);

        return shape switch
        {
            ColliderShape.Circle => new Figure([at], MathF.Max(size.X, size.Y) / 2),
            ColliderShape.Wall => new Figure([Corner(-1, 0), Corner(1, 0)], size.Y / 2),
            _ => new Figure([Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1)], 0),
        };
    }

    /// <summary>
    /// A point yields one side of zero length and a line the same side in both directions, so
    /// distances work for them without a special case.
    /// </summary>
    private IEnumerable<(Vector2 From, Vector2 To)> Sides => Corners.Zip([.. Corners[1..], Corners[0]]);

    /// <summary>The gap between the two; negative, though not a true depth, where they overlap.</summary>
    public float GapTo(Figure other)
    {
        // Testing one corner each way is enough: if no sides cross, a figure lies wholly inside
        // the other or wholly outside.
        if (Encloses(other.Corners[0]) || other.Encloses(Corners[0]) || Crosses(other))
            return -1;

        return MathF.Min(other.Corners.Min(DistanceToSides), Corners.Min(other.DistanceToSides))
            - Radius - other.Radius;
    }

    /// <summary>
    /// This relies on corners in counter-clockwise order, as Of lists them for positive sizes. A
    /// point on a side does not count as enclosed.
    /// </summary>
    private bool Encloses(Vector2 point) => Corners.Length > 2 && Sides.All(side => SideOf(side, point) > 0);

    private bool Crosses(Figure other) => Sides.Any(a => other.Sides.Any(b =>
        SideOf(a, b.From) * SideOf(a, b.To) < 0 && SideOf(b, a.From) * SideOf(b, a.To) < 0));

    private float DistanceToSides(Vector2 point) => Sides.Min(side =>
    {
        var along = side.To - side.From;
        // A side of zero length would divide zero by zero, and the NaN would spoil the minimum.
        var share = along == Vector2.Zero ? 0 : Vector2.Dot(point - side.From, along) / along.LengthSquared();
        return Vector2.Distance(point, side.From + along * Math.Clamp(share, 0, 1));
    });

    /// <summary>
    /// The cross product is positive when the point is to the left of the side. Doubles keep the
    /// sign reliable for points close to the line.
    /// </summary>
    private static double SideOf((Vector2 From, Vector2 To) side, Vector2 point) =>
        ((double)side.To.X - side.From.X) * ((double)point.Y - side.From.Y)
        - ((double)side.To.Y - side.From.Y) * ((double)point.X - side.From.X);
}
