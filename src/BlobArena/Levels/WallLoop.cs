namespace Levels;

/// <summary>A closed run of walls, each beginning where the one before it ends.</summary>
public sealed class WallLoop(Vector2[] corners)
{
    public WallSegment[] Walls { get; } =
        [.. corners.Select((corner, i) => new WallSegment(corner, corners[(i + 1) % corners.Length]))];

    public Rect Bounds { get; } = new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
}
