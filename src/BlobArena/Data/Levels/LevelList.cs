namespace Data.Levels;

/// <summary>The levels in the order in which they are played.</summary>
public sealed class LevelList : DataAsset
{
    [Serialized] private List<LevelData> _levels = [];

    public IReadOnlyList<LevelData> Levels => _levels;

    public int Count => _levels.Count;
}
