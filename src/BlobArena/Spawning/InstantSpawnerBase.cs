using Data.Levels;
using Pooling;

namespace Spawning;

/// <summary>A spawner that places everything it is going to as soon as the level is built.</summary>
public abstract class InstantSpawnerBase<T> : SpawnerBase<T>
    where T : PooledComponent
{
    private LevelData? _levelData;

    protected override void OnLevelGeneration(LevelData data) => _levelData = data;

    protected override void PostLevelGeneration()
    {
        if (_levelData is not null)
            DoSpawningLogic(_levelData);
    }

    protected abstract void DoSpawningLogic(LevelData data);

    /// <returns>Null if no free point was found.</returns>
    protected T? Spawn(Template template) => FindSpawnPoint(out var point) ? SpawnAt(template, point) : null;
}
