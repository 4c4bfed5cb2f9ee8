using EntitiesExt.SystemGroups;

namespace Bootstrap;

/// <summary>
/// Gives the entity world its frame time, capped so that a hitch does not fling things across the arena.
/// </summary>
[InGroup<BeforeSimulationGroup>(Turn.First)]
public sealed class UpdateTimeSystem : EntitySystem
{
    private bool _hasRun;

    protected override void OnUpdate()
    {
        World.FrameTime = Clock.FrameTime > World.MaxFrameTime ? World.MaxFrameTime : Clock.FrameTime;
        if (_hasRun)
            World.Elapsed += World.FrameTime;
        _hasRun = true;
    }
}
