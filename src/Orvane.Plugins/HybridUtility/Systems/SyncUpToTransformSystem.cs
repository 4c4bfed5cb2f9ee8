using EntitiesExt.SystemGroups;
using HybridUtility.Data;

namespace HybridUtility.Systems;

/// <summary>Turns scene objects so that their y axes point along their entities' up directions.</summary>
[InGroup<AfterSimulationGroup>(Turn.Late)]
public sealed class SyncUpToTransformSystem : SyncSystemBase<SyncUpToTransform, UpDirection>
{
    protected override void Sync(ref UpDirection data, Transform transform) => transform.Up = data.Value;
}
