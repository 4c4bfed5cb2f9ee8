using Data.Abilities.Cowboy;
using EntitiesExt.SystemGroups;

namespace Abilities.Lassos;

/// <summary>Takes the tag of a catch off again before the next simulation.</summary>
[InGroup<AfterSimulationGroup>]
public sealed class CleanupLassoHitSystem : EntitySystem
{
    protected override void OnUpdate() => World.BeginSimulation.Remove<LassoHit>(World.Query<LassoHit>());
}
