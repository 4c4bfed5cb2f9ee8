/*
 * After simulation, copies each tagged entity's rotation to its linked transform; the base class's
 * loop skips entities still awaiting their starting values.
 */
using EntitiesExt.SystemGroups;
using HybridUtility.Data;

namespace HybridUtility.Systems;

/// <summary>Gives scene objects their entities' world rotations.</summary>
[InGroup<AfterSimulationGroup>(Turn.Late)]
public sealed class SyncRotationToTransformSystem : SyncSystemBase<SyncRotationToTransform, Rotation>
{
    protected override void Sync(ref Rotation data, Transform transform) => transform.Rotation = data.Value;
}
