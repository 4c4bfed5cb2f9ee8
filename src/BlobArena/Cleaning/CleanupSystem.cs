using EntitiesExt.SystemGroups;
using UtilityGame;

namespace Cleaning;

/// <summary>Sends the registered objects back to their pools when a level is taken down.</summary>
[InGroup<AfterSimulationGroup>]
public sealed class CleanupSystem : EntitySystem
{
    /// <summary>The components of a request.</summary>
    public static readonly Type[] CleanupEntity = [typeof(CleanupRequest)];

    private readonly List<ICleanup> _objects = [];

    /// <summary>Registers an object for good, also for the time it rests in its pool.</summary>
    public void Add(ICleanup cleanupObj)
    {
        if (!_objects.Contains(cleanupObj))
            _objects.Add(cleanupObj);
    }

    public void PerformCleanup()
    {
        // By index: an object's last act may be to spawn another, which then registers.
        for (var i = 0; i < _objects.Count; i++)
        {
            if (_objects[i].IsCommissioned)
                _objects[i].Decommission();
        }

        StringCache.PurgeCache();
        World.Destroy(World.Query<CleanupRequest>());
    }

    protected override void OnUpdate()
    {
        if (!World.Query<CleanupRequest>().IsEmpty)
            PerformCleanup();
    }
}
