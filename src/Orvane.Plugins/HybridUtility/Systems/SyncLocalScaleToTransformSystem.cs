using EntitiesExt.SystemGroups;
using HybridUtility.Data;

namespace HybridUtility.Systems;

/// <summary>Gives scene objects their entities' local scales.</summary>
[InGroup<AfterSimulationGroup>(Turn.Late)]
public sealed class SyncLocalScaleToTransformSystem : SyncSystemBase<SyncLocalScaleToTransform, LocalScale>
{
    // A zero scale hides a new object for its first frame, which beats showing it at the size of its last use.
    protected override bool WaitsForStartingValues => false;

    protected override void Sync(ref LocalScale data, Transform transform) => transform.LocalScale = data.Value;
}
