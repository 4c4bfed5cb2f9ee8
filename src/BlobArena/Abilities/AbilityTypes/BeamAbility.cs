/*
 * Sends out a number of beams set by level, one per target, nearest target first. OnUse copies the
 * blobs in play into a shared buffer, drops the user, sorts the rest by distance, gathers the eye
 * positions and then pools one HateBeam for each target. The beam takes its strength from the
 * level's curves at that moment, so later level-ups do not reach beams already in flight.
 */
using Abilities.AbilityBehaviours;
using Blobs;
using Pooling;
using Tweening.Data.Generic;

namespace Abilities.AbilityTypes;

/// <summary>Fires a beam at each of the nearest blobs, from whichever eye is closest to it.</summary>
public sealed class BeamAbility : AbilityBase
{
    /// <summary>
    /// Both buffers are static and shared by all beam abilities, so their content is valid only
    /// within one OnUse call.
    /// </summary>
    private static readonly List<Blob> BlobsBuffer = new(64);
    private static readonly List<Vector2> EyePointsBuffer = new(16);

    [Serialized, RequireInput] private Template _beamPrefab = null!;
    [Serialized, RequireInput, Embed] private Curve _beamsPerLevel = null!;

    /// <summary>Seconds of flight, counted from when a beam leaves its blob's body.</summary>
    [Serialized, RequireInput, Embed] private Curve _beamLifetime = null!;

    [Serialized, RequireInput, Embed] private Curve _beamFlightSpeed = null!;

    /// <summary>The share of a hit blob's likes that it loses, from 0 to 1.</summary>
    [Serialized, RequireInput, Embed] private Curve _likeRemovalPercentage = null!;

    [Serialized, RequireInput, Embed] private Curve _knockbackPower = null!;

    private Comparison<Blob> _sortByDistance = null!;
    private Vector2 _sortPos;

    /// <summary>
    /// The delegate reads _sortPos when it runs, so one instance serves each sort; FindClosestBlobs
    /// has to set the position first.
    /// </summary>
    public override void Initialize() => _sortByDistance ??= (a, b) =>
        Vector2.DistanceSquared(a.Position, _sortPos).CompareTo(Vector2.DistanceSquared(b.Position, _sortPos));

    public override void ResetStats(Blob blob) { }

    public override bool OnUse(Blob blob, float currentTime, ref AbilityData data)
    {
        base.OnUse(blob, currentTime, ref data);
        FindClosestBlobs(blob, blob.Position);

        EyePointsBuffer.Clear();
        EyePointsBuffer.Add(blob.MainEyeTracker.Position);
        blob.EyeSetup.CopyAllEyesPositionsTo(EyePointsBuffer);

        var level = data.FlooredLevel;
        var wanted = _beamsPerLevel.Evaluate(level);
        // A curve value that is not finite has no meaningful integer, so it gives no beams.
        // Otherwise the fraction is dropped and the targets cap the count: 3.7 wanted with 2 blobs
        // around gives 2.
        var beams = float.IsFinite(wanted) ? Math.Min((int)wanted, BlobsBuffer.Count) : 0;
        // The loop has no step of its own because FindNextDestination advances the index.
        for (var blobIndex = 0; blobIndex < beams;)
        {
            var destination = FindNextDestination(ref blobIndex);
            _beamPrefab.Pool<HateBeam>().Initialize(
                blob,
                DetermineClosestEye(destination),
                (destination - blob.Position).NormalisedOrZero(),
                _beamFlightSpeed.Evaluate(level),
                _likeRemovalPercentage.Evaluate(level),
                _knockbackPower.Evaluate(level),
                _beamLifetime.Evaluate(level));
        }

        // Keeps the static list from holding on to blobs between uses.
        BlobsBuffer.Clear();
        // The use counts even when there was no target to fire at.
        return true;
    }

    private static Vector2 FindNextDestination(ref int blobIndex) => BlobsBuffer[blobIndex++].Position;

    private static Vector2 DetermineClosestEye(Vector2 destination)
    {
        var closest = EyePointsBuffer[0];
        foreach (var eye in EyePointsBuffer)
        {
            // The strict comparison keeps the earlier eye on a tie.
            if (Vector2.DistanceSquared(eye, destination) < Vector2.DistanceSquared(closest, destination))
                closest = eye;
        }

        return closest;
    }

    private void FindClosestBlobs(Blob self, Vector2 initialPos)
    {
        BlobsBuffer.Clear();
        // Works on a copy, so removing and sorting leave the system's own collection as it was.
        BlobsBuffer.AddRange(BlobSystem.Blobs);
        self.RemoveSelfFrom(BlobsBuffer);
        _sortPos = initialPos;
        BlobsBuffer.Sort(_sortByDistance);
    }
}
