/*
 * Computes each scale afresh from the entity's clock and the tween's StartTime, so no progress is
 * stored between updates. Arrival queues the component swap, and the query then passes over the
 * entity.
 */
using HybridUtility.Data;
using Tweening.Data;
using Tweening.Data.Timing;
using UtilityGame;

namespace Tweening.Systems;

/// <summary>Plays scale tweens, and swaps each finished one for <see cref="ScaleComplete"/>.</summary>
[InGroup<TweeningSystemGroup>]
public sealed class TweenScaleSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var entity in World.Query<TweenScale, LerpScale, LocalScale, TimeComponent>().Without<ScaleComplete>())
        {
            var tween = World.Get<TweenScale>(entity);
            // Start 3, duration 2 and total 4 give 0.5; a total before the start clamps to 0 and
            // holds From.
            var progress = mathx.Clamp01((World.Get<TimeComponent>(entity).Total - tween.StartTime) / tween.Duration);
            World.Get<LocalScale>(entity).Value = Vector3.Lerp(tween.From, tween.To, progress);
            if (progress < 1)
                continue;

            World.EndSimulation.Remove<TweenScale>(entity);
            World.EndSimulation.Add<ScaleComplete>(entity);
        }
    }
}
