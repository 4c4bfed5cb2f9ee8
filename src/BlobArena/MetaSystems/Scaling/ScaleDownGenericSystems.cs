using Data.Blobs;
using Data.Movement;
using Tweening.Data.Timing;

namespace MetaSystems.Scaling;

/// <summary>Starts the prepared tween at the first hit.</summary>
public sealed class ScaleAOnBlobHits : ScaleAOnSystem<HasBlobHits>;

/// <summary>Starts the prepared tween when the journey ends.</summary>
public sealed class ScaleAOnTravelComplete : ScaleAOnSystem<TravelComplete>;

/// <summary>Starts the prepared tween when the entity expires.</summary>
public sealed class ScaleAOnExpired : ScaleAOnSystem<Expired>;
