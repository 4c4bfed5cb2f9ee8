/*
 * Calls OnExplosion on the HolyNade object of each entity that also carries Exploded, in the group
 * that runs after simulation.
 */
using Abilities.AbilityBehaviours.Data;
using EntitiesExt.SystemGroups;

namespace Abilities.Grenades;

/// <summary>Ends the grenades that have exploded.</summary>
[InGroup<AfterSimulationGroup>]
public sealed class NotifyHolyNadeExplosionSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var grenade in World.Query<HolyNade, Exploded>())
            World.GetObject<HolyNade>(grenade).OnExplosion();
    }
}
