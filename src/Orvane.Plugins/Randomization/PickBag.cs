namespace Randomization;

/// <summary>Random picks that give every entry of a list once before they give any again.</summary>
internal sealed class PickBag<T>
{
    private readonly List<T> _left = [];

    public T Take(List<T> entries)
    {
        if (_left.Count == 0)
            _left.AddRange(entries);

        var index = Rng.Range(0, _left.Count);
        var pick = _left[index];
        _left.RemoveAt(index);
        return pick;
    }
}
