namespace Orvane.Engine.Physics;

/// <summary>
/// Where the colliders of one layer are. One that changes is only noted, and is measured again when the layer is next
/// searched, so things at rest cost nothing and many changes in a row cost one measurement.
/// </summary>
internal sealed class LayerIndex
{
    private readonly List<Collider> _stale = new(256);
    private readonly BoundsList _large = new();
    private CellGrid? _small;

    public void Invalidate(Collider collider)
    {
        if (collider.StaleSlot != Collider.Nowhere)
            return;

        collider.StaleSlot = _stale.Count;
        _stale.Add(collider);
    }

    public void Remove(Collider collider)
    {
        _large.Remove(collider);
        _small?.Remove(collider);
        if (collider.StaleSlot == Collider.Nowhere)
            return;

        var last = _stale[^1];
        _stale[last.StaleSlot = collider.StaleSlot] = last;
        _stale.RemoveAt(_stale.Count - 1);
        collider.StaleSlot = Collider.Nowhere;
    }

    /// <summary>Adds every collider that may reach into a box, and some that do not.</summary>
    public void Collect(Vector2 min, Vector2 max, List<Collider> found)
    {
        if (_stale.Count > 0)
            Refresh();

        _large.Collect(min, max, found);
        _small?.Collect(min, max, found);
    }

    private void Refresh()
    {
        using var section = Profiler.Enter(Sections.ColliderIndex);
        foreach (var collider in _stale)
        {
            collider.StaleSlot = Collider.Nowhere;
            collider.Measure();

            var centre = collider.Shape.Centre;
            var extent = collider.Shape.Extent;
            if (MathF.Max(extent.X, extent.Y) <= CellGrid.MaxExtent)
            {
                _large.Remove(collider);
                (_small ??= new CellGrid()).Place(collider, centre);
            }
            else
            {
                _small?.Remove(collider);
                _large.Place(collider, centre - extent, centre + extent);
            }
        }

        _stale.Clear();
    }
}
