using Data.Contracts;

namespace AI;

/// <summary>A target that a controller has given up on, and the seconds until it may pursue it again.</summary>
public record struct PursuitTimeoutData(ITargetable Target, float Timeout);
