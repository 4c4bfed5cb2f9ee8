namespace Orvane.Engine.Physics;

/// <summary>
/// Moves a circle among walls. A circle that has outgrown the room it is in overlaps the walls, but it never sinks
/// deeper by moving and its centre never crosses one.
/// </summary>
internal static class WallSlide
{
    private const int MaxSlides = 4;
    private const int MaxPushes = 6;

    /// <summary>A gap this small counts as contact, and an overlap this small is left alone.</summary>
    private const float Slack = 0.002f;

    /// <summary>Rounding tilts a slide into its wall by up to this sine, which must not count as a collision.</summary>
    private const float Grazing = 1e-4f;

    /// <summary>How far a centre that was put inside a wall is lifted clear by the first push.</summary>
    private const float Foothold = 0.05f;

    public static Vector2 Move(Vector2 position, float radius, Vector2 travel, ReadOnlySpan<Shape> walls)
    {
        position = PushClear(position, radius, walls);

        var remaining = travel;
        for (var slide = 0; slide < MaxSlides && Vector2.Dot(remaining, travel) > 0; slide++)
        {
            var length = remaining.Length();
            var direction = remaining / length;
            var free = FreeDistance(position, radius, direction, length, walls, out var normal);
            position += direction * free;

            var tangent = new Vector2(-normal.Y, normal.X);
            remaining = tangent * (Vector2.Dot(direction, tangent) * (length - free));
        }

        return position;
    }

    private static float FreeDistance(
        Vector2 position, float radius, Vector2 direction, float length, ReadOnlySpan<Shape> walls, out Vector2 normal)
    {
        normal = Vector2.Zero;
        foreach (ref readonly var wall in walls)
        {
            // Walls are convex, so a straight move that does not start towards one never comes nearer to it.
            var gap = wall.DistanceTo(position, out var away) - radius;
            if (gap > length || Vector2.Dot(direction, away) > -Grazing)
                continue;

            if (gap <= Slack)
            {
                normal = away;
                return 0;
            }

            if (wall.Cast(position, radius, direction, length, out var distance))
            {
                length = distance;
                wall.DistanceTo(position + direction * distance, out normal);
            }
        }

        return length;
    }

    private static Vector2 PushClear(Vector2 position, float radius, ReadOnlySpan<Shape> walls)
    {
        for (var push = 0; push < MaxPushes; push++)
        {
            var clearance = radius;
            foreach (ref readonly var wall in walls)
                clearance = MathF.Min(clearance, wall.DistanceTo(position, out _));
            if (clearance >= radius - Slack)
                break;

            // Asking for at most twice the present clearance makes a push too short to reach another wall, and
            // settles a circle that cannot fit midway between the walls that hold it.
            var wanted = MathF.Min(radius, MathF.Max(2 * clearance, Foothold));
            var sum = Vector2.Zero;
            var count = 0;
            foreach (ref readonly var wall in walls)
            {
                var overlap = wanted - wall.DistanceTo(position, out var away);
                if (overlap <= 0)
                    continue;

                sum += away * overlap;
                count++;
            }

            position += sum / count;
        }

        return position;
    }
}
