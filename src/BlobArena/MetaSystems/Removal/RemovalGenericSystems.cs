using Data.Blobs;
using Data.Movement;
using Data.StatusEffects;
using Data.Transformation;

namespace MetaSystems.Removal;

/// <summary>A detector stops slowing when its journey ends.</summary>
public sealed class RemoveApplySlowOnTravelCompleteSystem : RemoveOnCompletionSystem<ApplySlow, TravelComplete>;

/// <summary>A detector stops slowing after its first hit.</summary>
public sealed class RemoveApplySlowOnBlobHitSystem : RemoveOnCompletionSystem<ApplySlow, HasBlobHits>;

/// <summary>A detector stops searching after its first hit.</summary>
public sealed class RemoveAggregateBlobsOnBlobHitsSystem
    : RemoveOnCompletionSystem<AggregateBlobsInRadius, HasBlobHits>;

/// <summary>A detector stops searching when its journey ends.</summary>
public sealed class RemoveAggregateBlobsOnTravelCompleteSystem
    : RemoveOnCompletionSystem<AggregateBlobsInRadius, TravelComplete>;

/// <summary>An entity stops moving when its journey ends.</summary>
public sealed class RemoveMoveSpeedSystem : RemoveOnCompletionSystem<MoveSpeed, TravelComplete>;

/// <summary>An entity stops moving at its first hit.</summary>
public sealed class RemoveMoveSpeedOnBlobHitsSystem : RemoveOnCompletionSystem<MoveSpeed, HasBlobHits>;
