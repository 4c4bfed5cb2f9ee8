namespace Levels;

/// <summary>The centre line of one straight wall. The floor is on its left.</summary>
public readonly record struct WallSegment(Vector2 From, Vector2 To)
{
    /// <summary>The unit direction from the wall onto the floor.</summary>
    public Vector2 Inward => Vector2.Normalize(new Vector2(From.Y - To.Y, To.X - From.X));

    public Vector2 ClosestPoint(Vector2 point)
    {
        var along = To - From;
        return From + along * Math.Clamp(Vector2.Dot(point - From, along) / along.LengthSquared(), 0, 1);
    }

    /// <summary>
    /// Whether the wall reaches across a height. Where a run of walls passes it at a corner, one does.
    /// </summary>
    public bool Spans(float y) => (From.Y <= y) != (To.Y <= y);

    public float XAt(float y) => From.X + (To.X - From.X) * (y - From.Y) / (To.Y - From.Y);

    /// <summary>Whether the two pass through each other; sharing an end is not crossing.</summary>
    public bool Crosses(WallSegment other) =>
        SideOf(other.From) * SideOf(other.To) < 0 && other.SideOf(From) * other.SideOf(To) < 0;

    private float SideOf(Vector2 point) => (To.X - From.X) * (point.Y - From.Y) - (To.Y - From.Y) * (point.X - From.X);
}
