/*
 * Writes the remaining share of the fuse into the sprite of each grenade that has FusedData; an
 * unlit one keeps the full fill from HolyNade.Commission.
 */
using Data.Abilities.HolyNade;
using EntitiesExt.SystemGroups;
using Visuals;

namespace Abilities.Grenades;

/// <summary>Shows how much is left of each burning fuse.</summary>
[InGroup<AfterSimulationGroup>]
public sealed class FillNadeSpriteSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var grenade in World.Query<HolyNadeData, FusedData, FillSprite>())
        {
            var fuse = World.Get<HolyNadeData>(grenade);
            // With 0.5 of 2 seconds left, the fill is 0.25.
            World.GetObject<FillSprite>(grenade).SetFillAmount(fuse.TimeBeforeExplosionLeft / fuse.InitialDuration);
        }
    }
}
