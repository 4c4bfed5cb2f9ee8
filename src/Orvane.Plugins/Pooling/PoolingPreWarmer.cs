/*
 * Brings the available instances of listed templates to their counts on the first frame, and does
 * the same at once for entries added in code. Both paths go through Prewarm, which picks the
 * pooler by the entry's type. On creation the component registers with PoolingExt, whose AddEntry
 * methods throw without it, and indexes the list by template.
 */
using EditorExtensions.Attributes;
using UtilityGame;

namespace Pooling;

/// <summary>Fills pools all at once, on the scene's first frame.</summary>
public sealed class PoolingPreWarmer : Singleton<PoolingPreWarmer>
{
    /// <summary>Where the new objects wait, far from play.</summary>
    [Serialized] public Vector3 InitializeAtPos = new(2000);

    [Serialized, FoldOutStart("Prewarm Data"), FoldOutEnd] private List<PoolData> _cookObjects = [];

    private readonly Dictionary<Template, PoolData> _lookup = [];

    /// <summary>Prewarms the entry now; it replaces an earlier entry for the same template.</summary>
    public void AddPrewarmEntry(PoolData entry)
    {
        Prewarm(entry);
        // The first frame still prewarms the list, and would trim back to the old count: with 10
        // listed and 30 just added, 20 would be destroyed.
        if (_lookup.ContainsKey(entry.Template))
            FindAndReplaceInList(entry);
        _lookup[entry.Template] = entry;
    }

    protected override void OnCreated()
    {
        PoolingExt.UseForExtensions(this);
        InitLookup();
    }

    protected override void OnFirstFrame() => _cookObjects.ForEach(Prewarm);

    private void InitLookup()
    {
        foreach (var entry in _cookObjects)
        {
            if (!_lookup.TryAdd(entry.Template, entry))
            {
                var name = entry.Template.Name;
                Log.Warning($"PoolerPreWarmer:: Duplicate of prefab {name}. Only first one will be used");
            }
        }
    }

    private void Prewarm(PoolData entry)
    {
        // The count covers available instances only, so those in use come on top. None makes
        // nothing.
        if (entry.PoolType == PoolType.AutoPooler)
            entry.Template.SustainAutoPool(entry.NumberOfObjects, InitializeAtPos);
        else if (entry.PoolType == PoolType.GenericPooler)
            entry.Template.SustainPool(entry.NumberOfObjects, InitializeAtPos);
    }

    private void FindAndReplaceInList(PoolData entry)
    {
        var index = _cookObjects.FindIndex(listed => listed.Template == entry.Template);
        if (index >= 0)
            _cookObjects[index] = entry;
    }
}
