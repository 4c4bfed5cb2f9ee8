using Blobs;
using Data;
using Data.Blobs;
using Data.Damage;
using EntitiesExt.SystemGroups;
using HybridUtility.Data;
using SignalsFramework;
using Tweening.Data.Timing;

namespace Damage;

/// <summary>
/// At every tick of a transfer area, takes likes from each blob in it and sends them to the area as food. The time to
/// the next tick runs only while the area holds a blob.
/// </summary>
[InGroup<AfterSimulationGroup>]
public sealed class ProcessTransferAreaSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var area in World.Query<TransferAreaData, Position, TimeComponent, BlobHit, HasBlobHits>())
        {
            ref var transfer = ref World.Get<TransferAreaData>(area);
            transfer.NextTickAfter -= World.Get<TimeComponent>(area).DeltaTime;
            if (transfer.NextTickAfter > 0)
                continue;

            transfer.NextTickAfter = transfer.TickEach;
            foreach (var hit in World.GetBuffer<BlobHit>(area))
            {
                if (World.TryGetVictim(hit, out var victim))
                    Drain(victim, hit.HitPos, area, transfer);
            }
        }
    }

    private void Drain(Blob victim, Vector2 hitPos, Entity area, in TransferAreaData transfer)
    {
        var loss = (int)MathF.Min(transfer.DamageAmount, victim.ScoreValue);
        if (loss <= 0)
            return;

        var food = transfer.FoodSpawnSettings;
        victim.LooseScore(loss, lostFrom: null);
        Hub.SpawnFoodRequest.Fire(food with
        {
            Position = hitPos,
            FoodCount = loss,
            IgnoreConsumptionTime = food.IgnoreConsumptionTime * victim.ExtraTimeFlyAwayMultiplier,
            LerpTarget = area,
            LerpDestination = World.Get<Position>(area).Value,
        });
    }
}
