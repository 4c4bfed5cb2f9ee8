using static System.FormattableString;
namespace UtilityGame.Probabilities;

/// <summary>Picks one of its values at random, each as often as its weight says.</summary>
public sealed class ProbabilityTable<T> where T : notnull
{
    private readonly List<KeyValuePair<float, T>> _table = [];
    private readonly Dictionary<T, float> _weights = [];
    private float _sumWeight;

    public int Count => _table.Count;

    /// <summary>Walks the values in the order of adding, each keyed by the running sum of the weights.</summary>
    public List<KeyValuePair<float, T>>.Enumerator Enumerator => _table.GetEnumerator();

    /// <exception cref="ArgumentException">The weight is not above 0, or the value is already here.</exception>
    public void Add(float chance, T value)
    {
        if (chance <= 0 || !float.IsFinite(chance))
            throw new ArgumentOutOfRangeException(nameof(chance), chance, Invariant($"The weight of '{value}' must be above 0."));
        if (!_weights.TryAdd(value, chance))
            throw new ArgumentException(Invariant($"'{value}' is already in the table."), nameof(value));

        _sumWeight += chance;
        _table.Add(new(_sumWeight, value));
    }

    /// <summary>Picks a value; an empty table gives the default.</summary>
    public T? RollRandom()
    {
        var roll = Rng.Range(0f, _sumWeight);
        foreach (var (runningSum, value) in _table)
        {
            if (runningSum >= roll)
                return value;
        }

        return default;
    }

    public void Clear()
    {
        _table.Clear();
        _weights.Clear();
        _sumWeight = 0;
    }

    /// <summary>Takes a value out; the others keep their proportions.</summary>
    public void RemoveElement(T element)
    {
        if (!_weights.Remove(element))
            return;

        _table.RemoveAll(entry => !_weights.ContainsKey(entry.Value));
        _sumWeight = 0;
        for (var i = 0; i < _table.Count; i++)
        {
            var value = _table[i].Value;
            _sumWeight += _weights[value];
            _table[i] = new(_sumWeight, value);
        }
    }

    /// <summary>Makes <paramref name="copy"/> hold the same values with the same weights.</summary>
    public void CopyTo(ProbabilityTable<T> copy)
    {
        if (copy == this)
            return;

        copy.Clear();
        foreach (var (_, value) in _table)
            copy.Add(_weights[value], value);
    }
}
