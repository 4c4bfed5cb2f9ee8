using EditorExtensions.Attributes;

namespace Pooling;

/// <summary>
/// Fills pools a few objects a frame, for as long as <see cref="PoolingExt.ShouldPreloadOverTime"/> allows.
/// </summary>
public sealed class PoolingPreWarmPerFrame : SceneComponent
{
    /// <summary>Where the new objects wait, far from play.</summary>
    [Serialized] public Vector3 InitializeAtPos = new(2000);

    [Serialized] private int _objectsPerFrame = 10;
    [Serialized] private int _skipFirstFrames = 10;
    [Serialized, FoldOutStart("Prewarm Data"), FoldOutEnd] private List<PoolData> _cookObjects = [];

    private readonly Dictionary<Template, int> _quantityToSpawn = [];
    private readonly List<PoolData> _objectToPreload = [];

    protected override void OnFirstFrame()
    {
        InitLookup();
        StartRoutine(PreloadPerFrame());
    }

    private void InitLookup()
    {
        foreach (var entry in _cookObjects)
            _quantityToSpawn[entry.Template] = entry.NumberOfObjects;
    }

    private IEnumerator<Delay> PreloadPerFrame()
    {
        _objectToPreload.AddRange(_cookObjects);
        for (var frame = 0; frame < _skipFirstFrames; frame++)
            yield return Delay.NextFrame;

        while (_objectToPreload.Count > 0)
        {
            // A match that starts in the middle of a walk breaks it off; the next walk starts again from the end.
            for (var i = _objectToPreload.Count - 1; i >= 0 && PoolingExt.ShouldPreloadOverTime; i--)
            {
                if (TryToPreload(_objectToPreload[i]))
                    _objectToPreload.RemoveAt(i);
                yield return Delay.NextFrame;
            }

            yield return Delay.NextFrame;
        }
    }

    /// <returns>Whether the pool was full already.</returns>
    private bool TryToPreload(PoolData entry)
    {
        var pooler = GetPoolerByType(entry);
        var missing = QuantityToSpawnFor(entry.Template) - pooler.GetTotalObjectCount(entry.Template);
        if (missing <= 0)
            return true;

        var isAuto = entry.PoolType == PoolType.AutoPooler;
        pooler.InitializeObjects(entry.Template, Math.Min(missing, _objectsPerFrame), InitializeAtPos, isAuto);
        return false;
    }

    private int QuantityToSpawnFor(Template template) => _quantityToSpawn[template];

    private static GenericPooler GetPoolerByType(PoolData entry) => entry.PoolType switch
    {
        PoolType.GenericPooler => PoolingExt.GenericPooler,
        PoolType.AutoPooler => PoolingExt.AutoPooler,
        _ => throw new ArgumentOutOfRangeException(nameof(entry), $"{entry.Template.Name} names no pooler."),
    };
}
