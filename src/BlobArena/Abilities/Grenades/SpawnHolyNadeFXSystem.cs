using Abilities.AbilityBehaviours.Data;
using EntitiesExt.SystemGroups;
using FX;
using HybridUtility.Data;
using Pooling;
using RuntimeSettings;

namespace Abilities.Grenades;

/// <summary>Shows each explosion. The effects are made for a radius of 1, and scaled to the ground that was hit.</summary>
[InGroup<AfterSimulationGroup>]
public sealed class SpawnHolyNadeFXSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var grenade in World.Query<HolyNade, Position, Exploded>())
        {
            var effect = Rng.Pick(Settings.FXSettings.HolyNadeExplosionPrefabs).AutoPool<ParticleObject>();
            effect.SetPosition(World.Get<Position>(grenade).Value);
            effect.Transform.LocalScale = new Vector3(World.GetObject<HolyNade>(grenade).DangerRadius);
        }
    }
}
