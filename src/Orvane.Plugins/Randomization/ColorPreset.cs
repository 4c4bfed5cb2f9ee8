namespace Randomization;

/// <summary>A list of named colours to pick from.</summary>
public sealed class ColorPreset : DataAsset, IValidatable
{
    private readonly PickBag<Rgba> _availablePicks = new();
    private readonly Dictionary<Rgba, int> _lookup = [];

    [Serialized] private List<Rgba> _presets = [];
    [Serialized] private List<string> _colorNames = [];

    private bool _isInitialized;

    public List<Rgba> AllElements => _presets;

    public List<string> ColorNames => _colorNames;

    public ColorData PickRandom => EntryAt(Rng.Range(0, _presets.Count));

    /// <summary>Gives every colour once before it repeats one. All users of the asset share the bag.</summary>
    public Rgba PickNext => _availablePicks.Take(_presets);

    /// <summary>Makes the colours known to <see cref="GetColorDataByColor"/>.</summary>
    public void Initialize()
    {
        if (_isInitialized)
            return;

        for (var i = 0; i < _presets.Count; i++)
            _lookup[_presets[i]] = i;

        _isInitialized = true;
    }

    /// <summary>The entry of exactly this colour, or else the first.</summary>
    public ColorData GetColorDataByColor(Rgba color) => EntryAt(_lookup.GetValueOrDefault(color));

    IEnumerable<string> IValidatable.FindFaults()
    {
        if (_presets.Count == 0)
            yield return "there are no colours to pick from";
        if (_colorNames.Count < _presets.Count)
            yield return "every colour needs a name";
    }

    private ColorData EntryAt(int index) => new(_presets[index], _colorNames[index]);
}
