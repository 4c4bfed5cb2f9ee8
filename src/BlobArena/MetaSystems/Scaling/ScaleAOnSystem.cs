/*
 * Finds entities that hold a prepared ScaleA and the condition's tag but no TweenScale, and queues
 * the swap of ScaleA for its tween settings, started at the entity's current time.
 */
using EntitiesExt;
using Tweening.Data;
using Tweening.Data.Generic;
using Tweening.Data.Timing;
using Tweening.Systems;

namespace MetaSystems.Scaling;

/// <summary>Turns an entity's prepared tween into a running one when its condition's tag has appeared.</summary>
[InGroup<BeforeTweeningSystemGroup>]
public abstract class ScaleAOnSystem<TCondition> : EntitySystem where TCondition : struct, IComponent
{
    protected sealed override void OnUpdate()
    {
        var due = World.Query<ScaleAOn<TCondition>, TCondition, ScaleA, TimeComponent>().Without<TweenScale>();
        foreach (var entity in due)
        {
            var now = World.Get<TimeComponent>(entity).Total;
            // Changes are queued, not made during the query, so ScaleA can still be read after its
            // removal is ordered.
            var commands = World.AfterSimulation;
            commands.Remove<ScaleComplete>(entity);
            commands.Remove<ScaleA>(entity);
            commands.Add(entity, World.Get<ScaleA>(entity).TweenSettings with { StartTime = now });
        }
    }
}
