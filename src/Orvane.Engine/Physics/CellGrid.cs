namespace Orvane.Engine.Physics;

/// <summary>
/// The small colliders of a layer, each linked into the cell that holds its centre. The grid repeats in both
/// directions, so it covers any world in fixed memory.
/// </summary>
internal sealed class CellGrid
{
    /// <summary>The furthest that a member may reach from its centre; searches are widened by as much.</summary>
    public const float MaxExtent = 1.5f;

    private const float CellSize = 8;
    private const int CellsPerSide = 128;

    private readonly Collider?[] _firstInCell = new Collider?[CellsPerSide * CellsPerSide];

    public void Place(Collider collider, Vector2 centre)
    {
        var cell = CellAt(Coordinate(centre.X), Coordinate(centre.Y));
        if (cell == collider.Cell)
            return;

        Remove(collider);
        collider.Cell = cell;
        collider.NextInCell = _firstInCell[cell];
        collider.NextInCell?.PreviousInCell = collider;
        _firstInCell[cell] = collider;
    }

    public void Remove(Collider collider)
    {
        if (collider.Cell == Collider.Nowhere)
            return;

        if (collider.PreviousInCell is { } previous)
            previous.NextInCell = collider.NextInCell;
        else
            _firstInCell[collider.Cell] = collider.NextInCell;

        collider.NextInCell?.PreviousInCell = collider.PreviousInCell;
        collider.NextInCell = collider.PreviousInCell = null;
        collider.Cell = Collider.Nowhere;
    }

    public void Collect(Vector2 min, Vector2 max, List<Collider> found)
    {
        var (left, right) = Span(min.X, max.X);
        var (bottom, top) = Span(min.Y, max.Y);
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                for (var collider = _firstInCell[CellAt(x, y)]; collider is not null; collider = collider.NextInCell)
                    found.Add(collider);
            }
        }
    }

    /// <summary>The columns or rows to search; never more than one lap, which would find colliders twice.</summary>
    private static (int First, int Last) Span(float min, float max)
    {
        var first = Coordinate(min - MaxExtent);
        return (first, Math.Min(Coordinate(max + MaxExtent), first + CellsPerSide - 1));
    }

    private static int Coordinate(float position) => (int)MathF.Floor(Math.Clamp(position / CellSize, -1e9f, 1e9f));

    private static int CellAt(int x, int y) => (y & (CellsPerSide - 1)) * CellsPerSide + (x & (CellsPerSide - 1));
}
