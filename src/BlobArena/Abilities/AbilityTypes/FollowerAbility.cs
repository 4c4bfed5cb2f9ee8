using Blobs;
using Tweening.Data.Generic;
using static System.FormattableString;

namespace Abilities.AbilityTypes;

/// <summary>Adds small copies of a blob to the ring that circles it, and keeps both sized to the blob.</summary>
public sealed class FollowerAbility : AbilityBase
{
    /// <summary>Degrees a second.</summary>
    [Serialized, RequireInput, Embed] private Curve _rotationSpeed = null!;

    [Serialized, RequireInput, Embed] private Curve _followerMoveSpeed = null!;

    /// <summary>A follower's share of its owner's mass and diameter.</summary>
    [Serialized, RequireInput, Embed] private Curve _followerSizeMultiplier = null!;

    /// <summary>How many followers one use adds.</summary>
    [Serialized, RequireInput, Embed] private Curve _followerAmount = null!;

    [Serialized] private float _minDiameter = 1;
    [Serialized] private float _maxDiameter = 10;
    [Serialized] private float _maxMass = 10;

    // Factors on the ring's size and on its turning, by a follower's mass rather than by the level.
    [Serialized, RequireInput, Embed] private Curve _scaleToMassMultiplier = null!;
    [Serialized, RequireInput, Embed] private Curve _rotationSpeedToMassMultiplier = null!;

    [Serialized, RequireInput] private Template _followerPrefab = null!;

    public override void SetupInitialData(Blob blob, ref AbilityData data)
    {
        base.SetupInitialData(blob, ref data);
        blob.FollowerPoints.CleanupFollowers();
        blob.FollowerPoints.EnableRotation();
    }

    public override void ResetStats(Blob blob)
    {
        blob.FollowerPoints.StopRotation();
        blob.FollowerPoints.CleanupFollowers();
    }

    public override void ModifyStats(Blob blob, in AbilityData data)
    {
        var level = data.FlooredLevel;
        var share = _followerSizeMultiplier.Evaluate(level);
        var mass = Math.Min(share * blob.Mass, _maxMass);
        var diameter = Math.Min(Math.Max(share * blob.MassDiameter, _minDiameter), _maxDiameter);

        var ring = blob.FollowerPoints;
        ring.RotationSpeed = _rotationSpeedToMassMultiplier.Evaluate(mass) * _rotationSpeed.Evaluate(level);
        ring.ApplyFollowerProperties(
            _followerMoveSpeed.Evaluate(level), diameter, mass, _scaleToMassMultiplier.Evaluate(mass));
    }

    public override bool OnUse(Blob blob, float currentTime, ref AbilityData data)
    {
        base.OnUse(blob, currentTime, ref data);
        for (var left = (int)_followerAmount.Evaluate(data.FlooredLevel); left > 0; left--)
            blob.FollowerPoints.GenerateNewFollower(blob, _followerPrefab);

        return true;
    }

    public override string OutputDebugStr(int flooredLevel) => base.OutputDebugStr(flooredLevel)
        + Invariant($"rs: {_rotationSpeed.Evaluate(flooredLevel)} ms: {_followerMoveSpeed.Evaluate(flooredLevel)} ")
        + Invariant($"size: {_followerSizeMultiplier.Evaluate(flooredLevel)} amount: {_followerAmount.Evaluate(flooredLevel)} ");
}
