namespace Profile.Records;

/// <summary>The record layout of each type: the surrogate that was set for it, or else its fields.</summary>
internal sealed class LayoutSelector
{
    private readonly Dictionary<Type, IRecordLayout> _layouts = [];

    public IRecordLayout this[Type type]
    {
        get => _layouts.TryGetValue(type, out var layout) ? layout : _layouts[type] = new FieldLayout(type);
        init => _layouts[type] = value;
    }
}
