using System.Collections;
using System.Numerics;

namespace UtilityGame;

/// <summary>
/// A set of references that keeps each member in a place and enumerates by place. A newcomer takes the place freed
/// last, or else a new one at the end; an emptied set fills from the first place again. Free places are skipped a
/// word of 64 at a time, so a set that once held thousands and now holds a few costs next to nothing to walk.
/// </summary>
public sealed class SlotSet<T> : IReadOnlyCollection<T>
    where T : class
{
    private const int BitsPerWord = 64;

    private readonly Dictionary<T, int> _placeOf = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<int> _freePlaces = new();
    private T?[] _places = [];
    private ulong[] _taken = [];

    /// <summary>One past the last place ever taken since the set was last empty.</summary>
    private int _end;

    // Bumped by every change, so that an enumeration can tell that the set moved under it.
    private int _version;

    public int Count => _placeOf.Count;

    public bool Contains(T item) => _placeOf.ContainsKey(item);

    /// <returns>Whether the item was not yet a member.</returns>
    public bool Add(T item)
    {
        if (_placeOf.ContainsKey(item))
            return false;

        if (!_freePlaces.TryPop(out var place))
        {
            place = _end++;
            EnsurePlaces(_end);
        }

        _places[place] = item;
        _taken[place / BitsPerWord] |= 1UL << place;
        _placeOf.Add(item, place);
        _version++;
        return true;
    }

    /// <returns>Whether the item was a member.</returns>
    public bool Remove(T item)
    {
        if (!_placeOf.Remove(item, out var place))
            return false;

        _places[place] = null;
        _taken[place / BitsPerWord] &= ~(1UL << place);
        _version++;
        if (_placeOf.Count == 0)
            Reset();
        else
            _freePlaces.Push(place);

        return true;
    }

    public void Clear()
    {
        Array.Clear(_places, 0, _end);
        Array.Clear(_taken);
        _placeOf.Clear();
        Reset();
        _version++;
    }

    /// <summary>Makes room for this many members, so that adding them allocates nothing.</summary>
    public void EnsureCapacity(int capacity)
    {
        _placeOf.EnsureCapacity(capacity);
        _freePlaces.EnsureCapacity(capacity);
        EnsurePlaces(capacity);
    }

    /// <summary>The member in the lowest place.</summary>
    /// <exception cref="InvalidOperationException">The set is empty.</exception>
    public T First()
    {
        for (var word = 0; word < _taken.Length; word++)
        {
            if (_taken[word] != 0)
                return _places[(word * BitsPerWord) + BitOperations.TrailingZeroCount(_taken[word])]!;
        }

        throw new InvalidOperationException("The set is empty.");
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Reset()
    {
        _freePlaces.Clear();
        _end = 0;
    }

    private void EnsurePlaces(int count)
    {
        if (count <= _places.Length)
            return;

        var size = Math.Max(count, Math.Max(2 * _places.Length, BitsPerWord));
        Array.Resize(ref _places, size);
        Array.Resize(ref _taken, (size + BitsPerWord - 1) / BitsPerWord);
    }

    /// <summary>Walks the members by place. It fails if the set changes under it.</summary>
    public struct Enumerator : IEnumerator<T>
    {
        private readonly SlotSet<T> _set;
        private readonly int _version;
        private int _word;
        private ulong _bits;

        internal Enumerator(SlotSet<T> set)
        {
            (_set, _version, _word, _bits, Current) = (set, set._version, -1, 0, null!);
        }

        public T Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (_version != _set._version)
                throw new InvalidOperationException("The set changed while it was walked.");

            var words = (_set._end + BitsPerWord - 1) / BitsPerWord;
            while (_bits == 0)
            {
                if (++_word >= words)
                    return false;

                _bits = _set._taken[_word];
            }

            var place = (_word * BitsPerWord) + BitOperations.TrailingZeroCount(_bits);
            _bits &= _bits - 1;
            Current = _set._places[place]!;
            return true;
        }

        public void Reset() => (_word, _bits, Current) = (-1, 0, null!);

        public readonly void Dispose() { }
    }
}
