using Blobs;
using Spawning;
using Tweening.Data.Generic;

namespace Abilities;

/// <summary>An ability that throws projectiles from the blob's rim, and changes nothing on the blob itself.</summary>
public abstract class ThrowingAbility : AbilityBase
{
    /// <summary>Units a second where the multiplier is 1.</summary>
    [Serialized] private float _initialTravelSpeed = 2;

    [Serialized, RequireInput, Embed] private Curve _travelSpeedMultiplier = null!;
    [Serialized, RequireInput, Embed] private Curve _travelDistance = null!;

    public override void ResetStats(Blob blob) { }

    /// <summary>The way the blob is going, or up if it stands still.</summary>
    protected static Vector2 AimOf(Blob blob) =>
        blob.MovementDirection.LengthSquared() > 0 ? blob.MovementDirection : Vector2.UnitY;

    /// <summary>The point of the blob's rim in that direction, or short of it where the blob presses into a wall.</summary>
    protected static Vector2 StartPointOf(Blob blob, Vector2 direction)
    {
        var start = blob.Position + direction * blob.MassRadius;
        SpawningExt.AdjustPositionRelativeLevel(ref start, blob.Position, direction, blob.MassRadius);
        return start;
    }

    protected float TravelSpeedAt(int level) => _initialTravelSpeed * _travelSpeedMultiplier.Evaluate(level);

    /// <summary>Longer by what the thrower covers in a second, so that it does not run into its own throw.</summary>
    protected float TravelDistanceAt(int level, Blob blob) => _travelDistance.Evaluate(level) + blob.CurrentSpeed;
}
