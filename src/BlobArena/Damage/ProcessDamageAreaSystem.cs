/*
 * Turns the blobs caught in a damage area into lost score and flying food. OnUpdate walks the
 * areas that have hits and passes each blob that can still be consumed to Hurt, which takes the
 * score and fires a food request for the same amount. The areas come from
 * DealDamageAreaOnExplosionSystem.
 */
using Blobs;
using Data;
using Data.Blobs;
using Data.Damage;
using Data.Gameplay;
using EntitiesExt.SystemGroups;
using HybridUtility.Data;
using SignalsFramework;

namespace Damage;

/// <summary>
/// Takes a share of the likes of every blob in a damage area, and sends them to its centre as food. An area acts once.
/// </summary>
[InGroup<AfterSimulationGroup>]
public sealed class ProcessDamageAreaSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        // Queued before the loop and for all areas, so one that caught nobody goes too; the loop
        // can still read them because the buffer plays back later.
        World.BeginSimulation.Destroy(World.Query<DamageAreaData>());
        foreach (var area in World.Query<DamageAreaData, FoodSpawnData, Position, BlobHit, HasBlobHits, BlobTag>())
        {
            foreach (var hit in World.GetBuffer<BlobHit>(area))
            {
                if (World.TryGetVictim(hit, out var victim))
                    Hurt(victim, hit.HitPos, area);
            }
        }
    }

    private void Hurt(Blob victim, Vector2 hitPos, Entity area)
    {
        // Rounds up, so any positive share costs at least 1: a score of 10 at 0.25 gives 2.5,
        // hence 3.
        var loss = (int)MathF.Ceiling(victim.ScoreValue * World.Get<DamageAreaData>(area).DamagePercentage);
        if (loss <= 0)
            return;

        var food = World.Get<FoodSpawnData>(area);
        victim.LooseScore(loss, lostFrom: null);
        Hub.SpawnFoodRequest.Fire(new FoodSpawnData
        {
            Position = hitPos,
            FoodCount = loss,
            IgnoreConsumptionTime = food.IgnoreConsumptionTime * victim.ExtraTimeFlyAwayMultiplier,
            LerpFood = true,
            LerpDestination = World.Get<Position>(area).Value,
            LerpDuration = food.LerpDuration,
            RandomizeLerpDuration = true,
        });
    }
}
