using Abilities.AbilityBehaviours.Data;
using Data.Abilities.HolyNade;
using HybridUtility.Data;
using Tweening.Data.Timing;

namespace Abilities.Grenades;

/// <summary>Burns lit fuses down. A grenade explodes in the frame after its own has run out.</summary>
public sealed class TickHolyNadeFuseSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var grenade in World.Query<HolyNadeData, FusedData, TimeComponent, Position>().Without<Exploded>())
        {
            ref var timeLeft = ref World.Get<HolyNadeData>(grenade).TimeBeforeExplosionLeft;
            timeLeft -= World.Get<TimeComponent>(grenade).DeltaTime;
            if (timeLeft > 0)
                continue;

            World.BeginSimulation.Add<Exploded>(grenade);
            World.BeginSimulation.Remove<FusedData>(grenade);
        }
    }
}
