/*
 * Places the arrow anew when the blob's direction or mass changes, rather than every frame.
 * UpdateArrow first asks DetectCorner whether the direction is near a diagonal, which decides both
 * the distance and the way the arrow points. It then holds the position to a box round the blob,
 * if _clampToBox is set, and passes the result to Place.
 */
namespace UI.Match;

/// <summary>
/// A direction arrow that travels on a square round its blob. It points along the nearest axis, except at the corners.
/// </summary>
public sealed class SquareMovementDirectionArrow : MovementDirectionArrow
{
    /// <summary>
    /// These are not unit vectors, so DetectCorner has to multiply by their length.
    /// </summary>
    private static readonly Vector2[] CornerDirections = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];
    private static readonly Vector2[] Axes = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX, -Vector2.UnitY];

    [Serialized] private float _cornerMassRadMult = 1.9f;

    /// <summary>Degrees to either side of a diagonal that count as its corner.</summary>
    [Serialized] private float _cornerMinMaxAngle = 15;
    [Serialized] private bool _clampToBox = true;

    public static Vector2 ClampToBox(Vector2 destPos, Vector2 blobPos, float boxSize) =>
        Rect.Around(blobPos, new Vector2(boxSize)).ClosestPoint(destPos);

    public void UpdateArrow()
    {
        if (!ShowIfMoving())
            return;

        var atCorner = DetectCorner(MoveDir);
        var distance = atCorner ? DistanceAt(_cornerMassRadMult) : Distance;
        var destination = Blob.Position + MoveDir * distance;
        if (_clampToBox)
            destination = ClampToBox(destination, Blob.Position, distance);

        Place(destination, atCorner ? MoveDir.NormalisedOrZero() : NearestAxis(MoveDir));
    }

    public bool DetectCorner(Vector2 direction)
    {
        // A cosine falls as its angle grows, so being within the angle means reaching at least
        // this value. For 15 degrees it is about 0.966: direction (1, 0.7) lies 10 degrees off the
        // diagonal, and its dot product 1.7 passes the bound of about 1.67.
        var leastCosine = MathF.Cos(float.DegreesToRadians(_cornerMinMaxAngle));
        foreach (var corner in CornerDirections)
        {
            // Lengths are multiplied in rather than divided out, so a zero direction divides
            // nothing; it would pass as a corner, but ShowIfMoving stops it before UpdateArrow
            // gets here.
            if (Vector2.Dot(direction, corner) >= leastCosine * direction.Length() * corner.Length())
                return true;
        }

        return false;
    }

    protected override void OnCreated()
    {
        // The base subscribes the handler that stores MoveDir. It goes first, to be in line ahead
        // of UpdateArrow, which reads that value.
        base.OnCreated();
        Blob.MovementDirectionChanged.Subscribe(UpdateArrow).Until(Lifetime);
        Blob.MassChanged.Subscribe(UpdateArrow).Until(Lifetime);
    }

    /// <summary>
    /// The largest dot product marks the nearest axis. On a tie the earlier entry of Axes wins, as
    /// the comparison is strict.
    /// </summary>
    private static Vector2 NearestAxis(Vector2 direction)
    {
        var nearest = Axes[0];
        foreach (var axis in Axes)
        {
            if (Vector2.Dot(direction, axis) > Vector2.Dot(direction, nearest))
                nearest = axis;
        }

        return nearest;
    }
}
