using EntitiesExt.SystemGroups;
using Tweening.Data.Generic;
using Tweening.Data.Timing;
using UpdateSys;

namespace Visuals.Trails;

/// <summary>
/// Shows each trail part's fade as its alpha, and returns it to its pool at the end. It runs before new parts are
/// placed, since their fades arrive only in the next frame.
/// </summary>
[InGroup<AfterSimulationGroup>]
[RunsBefore<UpdateSystem>]
public sealed class SpriteTrailSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var entity in World.Query<SpriteTrailPart, SpriteVisual, FadeOverDuration, TimeReference>())
        {
            var alpha = World.Get<FadeOverDuration>(entity).Value;
            var renderer = World.GetObject<SpriteVisual>(entity);

            // Without its blob's clock a part has no time to finish its fade by.
            if (alpha <= 0 || !World.Has<TimeComponent>(World.Get<TimeReference>(entity).Value))
                World.GetObject<SpriteTrailPart>(entity).Decommission();
            else
                renderer.Color = renderer.Color with { A = alpha };
        }
    }
}
