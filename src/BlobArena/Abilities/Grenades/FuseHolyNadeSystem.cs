using Data.Abilities.HolyNade;
using Data.Movement;
using Data.Transformation;
using EntitiesExt;
using Tweening.Data;
using Tweening.Data.Timing;

namespace Abilities.Grenades;

/// <summary>Lights the fuse of a grenade that has landed, and lets its sprite swell for as long as that burns.</summary>
public sealed class FuseHolyNadeSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var grenade in World.Query<HolyNadeData, ScaleTargetReference, TravelComplete>().Without<FusedData>())
        {
            var commands = World.AfterSimulation;
            commands.Add<FusedData>(grenade);
            commands.Remove<TravelComplete>(grenade);

            var sprite = World.Get<ScaleTargetReference>(grenade).Value;
            var now = World.Get<TimeComponent>(sprite).Total;
            commands.Add(sprite, World.Get<HolyNadeData>(grenade).TweenScale with { StartTime = now });
            commands.Add<LerpScale>(sprite);
        }
    }
}
