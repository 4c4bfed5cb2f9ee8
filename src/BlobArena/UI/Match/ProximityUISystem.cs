/*
 * Rebuilds each detector's ProximityUIData buffer from its BlobHit buffer at every update,
 * comparing scores with the entity named in its Ownership.
 */
using Data.Blobs;
using Data.Damage;
using Data.Gameplay;
using Data.UI;
using HybridUtility.Data;
using SystemGroups;

namespace UI.Match;

/// <summary>Works out, for each blob that a detector has found, where it lies and whether it outscores the owner.</summary>
[RunsAfter<AggregationSystemGroup>]
public sealed class ProximityUISystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var detector in World.Query<ProximityUIData, BlobHit, Position, Ownership>())
        {
            var records = World.GetBuffer<ProximityUIData>(detector);
            // Cleared before the score is looked up, so a detector whose owner has no score ends
            // up empty instead of keeping old records.
            records.Clear();
            if (!World.TryGet(World.Get<Ownership>(detector).Value, out Score own))
                continue;

            var centre = World.Get<Position>(detector).Value;
            foreach (var hit in World.GetBuffer<BlobHit>(detector))
            {
                // A blob with an equal score, or with none, does not count as larger. One exactly
                // at the centre gets a zero direction.
                records.Add(new ProximityUIData
                {
                    DirectionToBlob = (hit.HitPos - centre).NormalisedOrZero().XY0(),
                    HitPos = hit.HitPos,
                    HasLargerScore = World.TryGet(hit.Blob, out Score other) && other.Value > own.Value,
                });
            }
        }
    }
}
