/*
 * Stamps each marked fade with the Total of the clock that its TimeReference names, once
 * UpdateTimersSystem has advanced the clocks for this frame.
 */
using EntitiesExt.SystemGroups;
using Tweening.Data.Generic;
using Tweening.Data.Timing;

namespace Timing;

/// <summary>Starts the fades marked <see cref="InsertStartTime"/> from what their clocks read now.</summary>
[InGroup<BeforeSimulationGroup>, RunsAfter<UpdateTimersSystem>]
public sealed class InsertTimeSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var entity in World.Query<InsertStartTime, FadeOverDuration, TimeReference>())
        {
            if (World.TryGet(World.Get<TimeReference>(entity).Value, out TimeComponent clock))
                World.Get<FadeOverDuration>(entity).StartTime = clock.Total;
            // Removed even when no clock was found, in which case StartTime keeps its earlier
            // value.
            World.BeginSimulation.Remove<InsertStartTime>(entity);
        }
    }
}
