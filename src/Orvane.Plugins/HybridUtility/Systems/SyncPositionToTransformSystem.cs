using EntitiesExt.SystemGroups;
using HybridUtility.Data;

namespace HybridUtility.Systems;

/// <summary>Puts scene objects where their entities are, in the plane z = 0.</summary>
[InGroup<AfterSimulationGroup>(Turn.Late)]
public sealed class SyncPositionToTransformSystem : SyncSystemBase<SyncPositionToTransform, Position>
{
    protected override void Sync(ref Position data, Transform transform) => transform.Position = data.Value.XY0();
}
