using Data;
using Data.Levels;
using Levels;
using Pooling;

namespace Spawning;

/// <summary>
/// What every spawner does: it collects the level's spawn areas, finds free points in them, and takes what it has
/// placed out of play again when the level is cleaned up.
/// </summary>
public abstract class SpawnerBase<T> : SceneComponent
    where T : PooledComponent
{
    /// <summary>The radius that must be free around a spawn point.</summary>
    [Serialized] private float _overlapPreventionDistance = 1;

    [Serialized] private int _maxSpawnAttempts = 3;

    public HashSet<T> SpawnedEntities { get; } = [];

    protected List<Rect> Bounds { get; } = [];

    /// <summary>Null between levels.</summary>
    protected FloorPlan? Plan { get; private set; }

    /// <summary>The layers that make a point occupied.</summary>
    protected abstract LayerSet TestMask { get; }

    protected abstract Subject<Rect> BoundsAdded { get; }

    protected override void OnCreated()
    {
        Hub.LevelGenerationCompleted.Subscribe(level => Plan = level.X2.Plan).Until(Lifetime);
        Hub.GenerateLevel.Subscribe(OnLevelGeneration).Until(Lifetime);
        Hub.PostLevelGen.Subscribe(_ => PostLevelGeneration()).Until(Lifetime);
        Hub.Cleanup.Subscribe(_ => Cleanup()).Until(Lifetime);
        BoundsAdded.Subscribe(Bounds.Add).Until(Lifetime);
    }

    protected virtual void OnLevelGeneration(LevelData data) { }

    protected abstract void PostLevelGeneration();

    protected virtual void Cleanup()
    {
        foreach (var element in SpawnedEntities)
            element.Decommission();

        SpawnedEntities.Clear();
        Bounds.Clear();
        Plan = null;
    }

    protected bool FindSpawnPoint(out Vector2 point)
    {
        for (var attempt = 0; attempt < _maxSpawnAttempts && Bounds.Count > 0; attempt++)
        {
            // Areas are rectangles and arenas need not be, so a point may be clear of every wall and yet off the floor.
            point = Rng.In(Rng.Pick(Bounds));
            if (PhysicsWorld.Current.FirstInCircle(point, _overlapPreventionDistance, TestMask) is null
                && Plan?.Contains(point) != false)
                return true;
        }

        point = Vector2.Zero;
        return false;
    }

    protected T SpawnAt(Template template, Vector2 point)
    {
        var element = template.Pool<T>();
        Place(element, point);
        SpawnedEntities.Add(element);
        return element;
    }

    protected virtual void Place(T element, Vector2 point) => element.Transform.Position = point.XY0();
}
