using EntitiesExt.SystemGroups;
using HybridUtility.Data;

namespace HybridUtility.Systems;

/// <summary>Gives scene objects their entities' local positions, with a local z of 0.</summary>
[InGroup<AfterSimulationGroup>(Turn.Late)]
public sealed class SyncLocalPositionToTransformSystem : SyncSystemBase<SyncLocalPositionToTransform, LocalPosition>
{
    protected override void Sync(ref LocalPosition data, Transform transform) =>
        transform.LocalPosition = data.Value.XY0();
}
