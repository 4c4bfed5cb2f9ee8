namespace Orvane.Engine.Physics;

/// <summary>
/// A turned box grown by a radius, in world space. A circle is a box of no size and a wall is a box of no height, so
/// one set of tests serves every collider.
/// </summary>
/// <param name="Axis">The unit direction of the box's own x axis.</param>
internal readonly record struct Shape(Vector2 Centre, Vector2 Axis, Vector2 HalfSize, float Radius)
{
    public static Shape Circle(Vector2 centre, float radius) => new(centre, Vector2.UnitX, Vector2.Zero, radius);

    /// <summary>Half the size of the upright box around the shape.</summary>
    public Vector2 Extent =>
        Vector2.Abs(Axis) * HalfSize.X + Vector2.Abs(SideAxis) * HalfSize.Y + new Vector2(Radius);

    private Vector2 SideAxis => new(-Axis.Y, Axis.X);

    private bool IsCircle => HalfSize == Vector2.Zero;

    /// <summary>The distance from the surface to a point, negative inside, and the way out that is shortest.</summary>
    public float DistanceTo(Vector2 point, out Vector2 normal)
    {
        var local = ToLocal(point - Centre);
        var outside = local - Vector2.Clamp(local, -HalfSize, HalfSize);
        var length = outside.Length();
        if (length > 0)
        {
            normal = ToWorld(outside / length);
            return length - Radius;
        }

        var depth = HalfSize - Vector2.Abs(local);
        normal = depth.X < depth.Y ? Axis * MathF.CopySign(1, local.X) : SideAxis * MathF.CopySign(1, local.Y);
        return -MathF.Min(depth.X, depth.Y) - Radius;
    }

    public Vector2 ClosestPoint(Vector2 point)
    {
        var distance = DistanceTo(point, out var normal);
        return distance <= 0 ? point : point - normal * distance;
    }

    public bool TouchesCircle(Vector2 centre, float radius)
    {
        var offset = centre - Centre;
        if (!IsCircle)
            offset = Vector2.Max(Vector2.Abs(ToLocal(offset)) - HalfSize, Vector2.Zero);

        var reach = Radius + radius;
        return offset.LengthSquared() <= reach * reach;
    }

    public bool Touches(in Shape other)
    {
        if (other.IsCircle)
            return TouchesCircle(other.Centre, other.Radius);
        if (IsCircle)
            return other.TouchesCircle(Centre, Radius);

        // Two boxes that do not cross are nearest each other at a corner of one of them.
        return (SpansBox(other) && other.SpansBox(this)) || TouchesCornerOf(other) || other.TouchesCornerOf(this);
    }

    /// <summary>
    /// Finds how far a circle travels along a unit direction before it touches the shape: 0 if it touches already.
    /// </summary>
    public bool Cast(Vector2 origin, float radius, Vector2 direction, float maxDistance, out float distance)
    {
        distance = 0;
        if (TouchesCircle(origin, radius))
            return true;

        var reach = Radius + radius;
        distance = IsCircle
            ? EnterCircle(origin - Centre, direction, reach)
            : EnterRoundedBox(ToLocal(origin - Centre), ToLocal(direction), reach);
        return distance <= maxDistance && float.IsFinite(distance);
    }

    private float EnterRoundedBox(Vector2 origin, Vector2 direction, float reach)
    {
        var nearest = MathF.Min(
            EnterSide(origin, direction, HalfSize.X + reach, HalfSize.Y),
            EnterSide(Swap(origin), Swap(direction), HalfSize.Y + reach, HalfSize.X));

        for (var corner = 0; corner < 4; corner++)
            nearest = MathF.Min(nearest, EnterCircle(origin - LocalCorner(corner), direction, reach));

        return nearest;
    }

    /// <summary>Where a ray meets the nearer of the two sides at x = ±offset, which end at y = ±halfLength.</summary>
    private static float EnterSide(Vector2 origin, Vector2 direction, float offset, float halfLength)
    {
        var gap = MathF.Abs(origin.X) - offset;
        if (gap < 0 || origin.X * direction.X >= 0)
            return float.PositiveInfinity;

        var distance = gap / MathF.Abs(direction.X);
        return MathF.Abs(origin.Y + direction.Y * distance) <= halfLength ? distance : float.PositiveInfinity;
    }

    /// <summary>Where a ray meets a circle about (0, 0).</summary>
    private static float EnterCircle(Vector2 origin, Vector2 direction, float radius)
    {
        var toNearest = -Vector2.Dot(origin, direction);
        if (toNearest <= 0)
            return float.PositiveInfinity;

        // Measuring from the ray's nearest point keeps its precision when the circle is small and far away.
        var halfChordSquared = radius * radius - (origin + direction * toNearest).LengthSquared();
        return halfChordSquared < 0 ? float.PositiveInfinity : MathF.Max(0, toNearest - MathF.Sqrt(halfChordSquared));
    }

    /// <summary>Whether neither of this box's axes separates it from the other box.</summary>
    private bool SpansBox(in Shape other)
    {
        var otherExtent = Vector2.Abs(ToLocal(other.Axis)) * other.HalfSize.X
            + Vector2.Abs(ToLocal(other.SideAxis)) * other.HalfSize.Y;
        return Vector2.LessThanOrEqualAll(Vector2.Abs(ToLocal(other.Centre - Centre)), HalfSize + otherExtent);
    }

    private bool TouchesCornerOf(in Shape other)
    {
        for (var corner = 0; corner < 4; corner++)
        {
            if (TouchesCircle(other.Centre + other.ToWorld(other.LocalCorner(corner)), other.Radius))
                return true;
        }

        return false;
    }

    private Vector2 LocalCorner(int index) => HalfSize * new Vector2((index & 1) * 2 - 1, (index & 2) - 1);

    private Vector2 ToLocal(Vector2 vector) => new(Vector2.Dot(vector, Axis), Vector2.Dot(vector, SideAxis));

    private Vector2 ToWorld(Vector2 vector) => Axis * vector.X + SideAxis * vector.Y;

    private static Vector2 Swap(Vector2 vector) => new(vector.Y, vector.X);
}
