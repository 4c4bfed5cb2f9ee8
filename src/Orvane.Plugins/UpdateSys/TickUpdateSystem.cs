using EntitiesExt.SystemGroups;

namespace UpdateSys;

/// <summary>Calls objects at their own intervals, with a little jitter so that they spread over the frames.</summary>
[InGroup<AfterSimulationGroup>(Turn.Early), RunsAfter<UpdateSystem>]
public sealed class TickUpdateSystem : EntitySystem
{
    private const float DistributionMinRange = -0.02f;
    private const float DistributionMaxRange = 0.02f;

    private readonly UpdatePass<ITickUpdatable> _tickables = new("[Update]", CountDown);

    public void StartTickUpdate(ITickUpdatable tickable) => _tickables.Start(tickable);

    public void StopTickUpdate(ITickUpdatable tickable) => _tickables.Stop(tickable);

    protected override void OnUpdate() => _tickables.Run(Clock.FrameTime);

    private static void CountDown(ITickUpdatable tickable, float dt)
    {
        var remaining = tickable.TimeBeforeTickUpdate - dt;
        if (remaining <= 0)
        {
            tickable.OnSystemTickUpdate(dt);
            remaining = tickable.UpdateTickRate + Rng.Range(DistributionMinRange, DistributionMaxRange);
        }

        tickable.TimeBeforeTickUpdate = remaining;
    }
}
