/*
 * Before simulation, copies the linked transform's 2D position into each tagged entity, skipping
 * those that still await their starting values.
 */
using EntitiesExt.SystemGroups;
using HybridUtility.Data;

namespace HybridUtility.Systems;

/// <summary>Tells entities where their scene objects are.</summary>
[InGroup<BeforeSimulationGroup>]
public sealed class SyncPositionToEntitySystem : SyncSystemBase<SyncPositionToEntity, Position>
{
    protected override void Sync(ref Position data, Transform transform) => data.Value = transform.Position2D;
}
