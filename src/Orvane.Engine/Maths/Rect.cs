/*
 * Holds two corners and derives the rest from them, with edges counted as inside; nothing reorders
 * the corners, so Min must not exceed Max on either axis for the tests to hold.
 */
namespace Orvane.Engine.Maths;

/// <summary>An upright rectangle, from its lower-left to its upper-right corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) * 0.5f;

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size * 0.5f, centre + size * 0.5f);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Touching is enough: rectangles spanning 0 to 1 and 1 to 2 overlap.
    /// </summary>
    public bool Overlaps(in Rect other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Vector2 ClosestPoint(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>
    /// Moves every side, so a margin of 1 adds 2 to the width.
    /// </summary>
    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>
    /// A default Rect is the point (0, 0), not an empty area, so starting from it pulls the origin
    /// in.
    /// </summary>
    public Rect Union(in Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest rectangle that holds this one after the transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Centre, matrix),
        Vector2.Abs(matrix.X) * Width + Vector2.Abs(matrix.Y) * Height);
}
