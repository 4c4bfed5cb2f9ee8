using Data;
using Data.Levels;

namespace AI;

/// <summary>Keeps the level's path graph loaded for as long as the level stands.</summary>
public sealed class GraphLoader : SceneComponent
{
    [Serialized, Auto] private PathService _pathService = null!;

    private List<GridGraph> _buffer = [];

    public void ApplyGraph(LevelData data) => _buffer = _pathService.Load(data.Graph);

    public void Cleanup()
    {
        _buffer.ForEach(_pathService.Remove);
        _buffer.Clear();
    }

    protected override void OnCreated()
    {
        Hub.GenerateLevel.Subscribe(ApplyGraph).Until(Lifetime);
        Hub.Cleanup.Subscribe(Cleanup).Until(Lifetime);
    }
}
