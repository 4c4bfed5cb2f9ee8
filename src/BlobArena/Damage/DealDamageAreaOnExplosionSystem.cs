/*
 * Turns each exploded projectile into a separate area entity, and deals no damage itself. OnUpdate
 * picks the projectiles, and CreateArea records the new entity in the BeginSimulation command
 * buffer. The components it adds there are those by which ProcessDamageAreaSystem later selects
 * the area and reads its damage, food and position.
 */
using Abilities.AbilityBehaviours.Data;
using Data.Blobs;
using Data.Damage;
using Data.Volume;
using HybridUtility.Data;

namespace Damage;

/// <summary>Leaves a damage area, for the next frame, wherever a projectile explodes.</summary>
public sealed class DealDamageAreaOnExplosionSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var projectile in World.Query<BlobDamageAreaOnExplosion, Position, Exploded>())
            CreateArea(World.Get<BlobDamageAreaOnExplosion>(projectile), World.Get<Position>(projectile));
    }

    private void CreateArea(in BlobDamageAreaOnExplosion blast, Position position)
    {
        var commands = World.BeginSimulation;
        var area = commands.Create();
        commands.Add<BlobTag>(area);
        commands.Add(area, position);
        commands.Add(area, blast.DamageAreaData);
        commands.Add(area, blast.FoodSpawnData);
        if (blast.ApplySlowdown)
            commands.Add(area, blast.SlowdownData);

        // Requests the filling of the BlobHit buffer added next; ProcessDamageAreaSystem passes
        // over an area that lacks HasBlobHits.
        commands.Add<AggregateBlobsInRadius>(area);
        commands.Add<BlobHit>(area);
        commands.Add<ExcludeSelf>(area);
        commands.Add(area, new Ownership(blast.DamageDealer));
        commands.Add(area, new TestRadius(blast.Radius) { CombinedRadius = blast.Radius });
    }
}
