using Pooling;
using UpdateSys;

namespace Spawning;

/// <summary>A spawner that fills the level when it is ready, and goes on spawning while the match runs.</summary>
public abstract class ContinuousSpawnerBase<T> : SpawnerBase<T>, IUpdatable
    where T : PooledComponent
{
    protected bool MatchInProgress { get; private set; }

    public void OnSystemUpdate(float deltaTime)
    {
        if (MatchInProgress)
            DoSpawningLogic(deltaTime);
    }

    protected override void OnDisabled() => StopSpawning();

    protected override void PostLevelGeneration()
    {
        BeforeSpawn();
        MatchInProgress = true;
        this.StartUpdate();
    }

    protected override void Cleanup()
    {
        StopSpawning();
        base.Cleanup();
    }

    /// <summary>Once for each level, before the first update.</summary>
    protected virtual void BeforeSpawn() { }

    protected abstract void DoSpawningLogic(float deltaTime);

    private void StopSpawning()
    {
        MatchInProgress = false;
        this.StopUpdate();
    }
}
