using EditorExtensions.Attributes;

namespace Data;

/// <summary>The names that opponents go by, drawn from a bag so that each comes up once before any repeats.</summary>
public sealed class PlayerNames : DataAsset, IValidatable
{
    [Serialized, RequireInput] private List<string> _names = [];

    private readonly List<string> _rndList = [];

    public IReadOnlyList<string> Names => _names;

    public string Roll()
    {
        if (_rndList.Count == 0)
            _rndList.AddRange(_names);

        var index = Rng.Range(0, _rndList.Count);
        var name = _rndList[index];
        _rndList.RemoveAt(index);
        return name;
    }

    IEnumerable<string> IValidatable.FindFaults()
    {
        if (_names.Count == 0)
            yield return "there must be at least one name";
    }
}
