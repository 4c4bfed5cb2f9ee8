using System.Runtime.InteropServices;

namespace Orvane.Engine.Rendering;

/// <summary>Gathers visuals in any order and draws them back to front.</summary>
internal sealed class VisualQueue
{
    private readonly List<Visual> _visuals = new(1024);
    private readonly List<SortEntry> _order = new(1024);

    public void Add(Visual visual)
    {
        _order.Add(new SortEntry(visual.SortKey, _visuals.Count));
        _visuals.Add(visual);
    }

    /// <summary>Draws what has been gathered, and forgets it.</summary>
    public void Flush(DrawList list, in Matrix3x2 worldToScreen)
    {
        CollectionsMarshal.AsSpan(_order).Sort();
        foreach (var entry in _order)
            _visuals[entry.Index].Draw(list, worldToScreen);

        _order.Clear();
        _visuals.Clear();
    }

    private readonly record struct SortEntry(long Key, int Index) : IComparable<SortEntry>
    {
        public int CompareTo(SortEntry other) => Key.CompareTo(other.Key);
    }
}
