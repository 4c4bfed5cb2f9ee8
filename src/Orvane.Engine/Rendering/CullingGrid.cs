/*
 * Queues added and changed entries, and files them under cells only when the next search begins.
 * The search then walks the cells around the view and the oversize list, testing the bounds stored
 * at filing, so a change that nobody notes goes unseen. Cells are linked lists threaded through
 * the entries themselves.
 */
namespace Orvane.Engine.Rendering;

/// <summary>
/// Finds what is in view without looking at the rest. An entry sits in the cell of its centre, and is looked at again
/// only after it has changed. The grid repeats, so it covers any world with a fixed number of cells.
/// </summary>
internal sealed class CullingGrid
{
    private const float CellSize = 8;
    /// <summary>
    /// Must stay a power of two, since CellAt wraps with a bit mask.
    /// </summary>
    private const int Side = 128;

    // Entries larger than a cell share one list, which every search goes through.
    private const int OversizeCell = Side * Side;

    private readonly CullingEntry?[] _cells = new CullingEntry?[Side * Side + 1];
    private readonly List<CullingEntry> _changed = new(2048);

    public void Add(CullingEntry entry)
    {
        entry.Grid = this;
        NoteChanged(entry);
    }

    /// <summary>
    /// The entry may still be in the changed list; its null grid makes PlaceChanged pass over it.
    /// </summary>
    public void Remove(CullingEntry entry)
    {
        entry.Grid = null;
        Unlink(entry);
    }

    public void NoteChanged(CullingEntry entry)
    {
        if (entry.IsChanged)
            return;

        entry.IsChanged = true;
        _changed.Add(entry);
    }

    public void Collect(VisualQueue queue, in Rect view)
    {
        PlaceChanged();

        // An entry up to 8 wide can reach 4 past its centre: one centred at 6.5 spans 2.5 to 10.5
        // and sits in column 0, yet shows in a view that starts at 10.
        var reach = view.Grown(CellSize / 2);
        var (left, bottom) = (Step(reach.Min.X), Step(reach.Min.Y));
        // More than 128 columns would wrap round and collect the same cells twice.
        var columns = (int)Math.Min((long)Step(reach.Max.X) - left + 1, Side);
        var rows = (int)Math.Min((long)Step(reach.Max.Y) - bottom + 1, Side);
        for (var y = 0; y < rows; y++)
        {
            for (var x = 0; x < columns; x++)
                CollectCell(CellAt(left + x, bottom + y), queue, view);
        }

        CollectCell(OversizeCell, queue, view);
    }

    private static int Step(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    /// <summary>
    /// Masking also wraps negative steps: -1 becomes 127. Places 1024 units apart share a cell, and
    /// the overlap test tells them apart.
    /// </summary>
    private static int CellAt(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    private void CollectCell(int cell, VisualQueue queue, in Rect view)
    {
        for (var entry = _cells[cell]; entry is not null; entry = entry.Next)
        {
            if (view.Overlaps(entry.Bounds))
                entry.Owner.Collect(queue);
        }
    }

    private void PlaceChanged()
    {
        foreach (var entry in _changed)
        {
            entry.IsChanged = false;
            if (entry.Grid is null)
                continue;

            var bounds = entry.Bounds = entry.Owner.Bounds;
            var cell = bounds.Width > CellSize || bounds.Height > CellSize
                ? OversizeCell
                : CellAt(Step(bounds.Centre.X), Step(bounds.Centre.Y));
            if (cell == entry.Cell)
                continue;

            Unlink(entry);
            Link(entry, cell);
        }

        _changed.Clear();
    }

    /// <summary>
    /// Relies on Previous being null, as Unlink leaves it.
    /// </summary>
    private void Link(CullingEntry entry, int cell)
    {
        entry.Cell = cell;
        entry.Next = _cells[cell];
        entry.Next?.Previous = entry;
        _cells[cell] = entry;
    }

    private void Unlink(CullingEntry entry)
    {
        if (entry.Cell == CullingEntry.NoCell)
            return;

        entry.Next?.Previous = entry.Previous;
        if (entry.Previous is null)
            _cells[entry.Cell] = entry.Next;
        else
            entry.Previous.Next = entry.Next;

        (entry.Cell, entry.Previous, entry.Next) = (CullingEntry.NoCell, null, null);
    }
}
