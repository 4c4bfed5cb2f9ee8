/*
 * Bounds sit in four parallel arrays, packed into the first slots without holes, so one vector
 * loads the same edge of several colliders. Each collider stores its own slot in ListSlot, which
 * lets Place and Remove reach it without a search. Removal moves entries, so slot order means
 * nothing to callers.
 */
namespace Orvane.Engine.Physics;

/// <summary>
/// The large colliders of a layer. They are few and may be any size, so their bounds are simply all compared with a
/// query, several at a time.
/// </summary>
internal sealed class BoundsList
{
    // A multiple of every vector width, so that a search may read past the last entry.
    private const int InitialCapacity = 64;

    private Collider[] _colliders = new Collider[InitialCapacity];
    private float[] _left = new float[InitialCapacity];
    private float[] _right = new float[InitialCapacity];
    private float[] _bottom = new float[InitialCapacity];
    private float[] _top = new float[InitialCapacity];
    private int _count;

    public void Place(Collider collider, Vector2 min, Vector2 max)
    {
        // A collider already listed keeps its slot and only has its bounds overwritten, so placing
        // it again adds no duplicate.
        if (collider.ListSlot == Collider.Nowhere)
        {
            if (_count == _colliders.Length)
                Grow();
            _colliders[_count] = collider;
            collider.ListSlot = _count++;
        }

        var slot = collider.ListSlot;
        (_left[slot], _bottom[slot], _right[slot], _top[slot]) = (min.X, min.Y, max.X, max.Y);
    }

    public void Remove(Collider collider)
    {
        var slot = collider.ListSlot;
        if (slot == Collider.Nowhere)
            return;

        // The last entry fills the hole: removing slot 1 of 4 moves slot 3 there and leaves three.
        var last = --_count;
        _colliders[slot] = _colliders[last];
        _colliders[slot].ListSlot = slot;
        (_left[slot], _bottom[slot], _right[slot], _top[slot]) = (_left[last], _bottom[last], _right[last], _top[last]);
        _colliders[last] = null!;
        // This has to follow the move, which writes the slot back when the collider removed is
        // itself the last.
        collider.ListSlot = Collider.Nowhere;
    }

    public void Collect(Vector2 min, Vector2 max, List<Collider> found)
    {
        for (var first = 0; first < _count; first += Vector<float>.Count)
        {
            var overlaps = Vector.LessThanOrEqual(new Vector<float>(_left, first), new Vector<float>(max.X))
                & Vector.GreaterThanOrEqual(new Vector<float>(_right, first), new Vector<float>(min.X))
                & Vector.LessThanOrEqual(new Vector<float>(_bottom, first), new Vector<float>(max.Y))
                & Vector.GreaterThanOrEqual(new Vector<float>(_top, first), new Vector<float>(min.Y));
            if (overlaps == Vector<int>.Zero)
                continue;

            // Lanes past the count may hold old bounds that still match, but no collider. With 10
            // entries and 8 lanes, the second pass reads only 2.
            var lanes = Math.Min(Vector<float>.Count, _count - first);
            for (var lane = 0; lane < lanes; lane++)
            {
                if (overlaps[lane] != 0)
                    found.Add(_colliders[first + lane]);
            }
        }
    }

    private void Grow()
    {
        // Doubling keeps the length a multiple of the vector width.
        var capacity = _count * 2;
        Array.Resize(ref _colliders, capacity);
        Array.Resize(ref _left, capacity);
        Array.Resize(ref _right, capacity);
        Array.Resize(ref _bottom, capacity);
        Array.Resize(ref _top, capacity);
    }
}
