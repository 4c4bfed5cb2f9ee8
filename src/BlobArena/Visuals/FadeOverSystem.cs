using Tweening.Data.Generic;
using Tweening.Data.Timing;
using UtilityGame;

namespace Visuals;

/// <summary>Moves each fading value from its start to its end, on its owner's clock or else the world's.</summary>
public sealed class FadeOverSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var entity in World.Query<FadeOverDuration, TimeReference>())
        {
            var owner = World.Get<TimeReference>(entity).Value;
            var now = World.TryGet(owner, out TimeComponent clock) ? clock.Total : (float)World.Elapsed;
            ref var fade = ref World.Get<FadeOverDuration>(entity);
            fade.Value = mathx.lerpClamped(fade.StartValue, fade.EndValue, (now - fade.StartTime) / fade.Duration);
        }
    }
}
