using Data.States;
using Data.StatusEffects;

namespace StatusEffects;

/// <summary>Holds unslowed blobs at full speed, and frees an invincible blob of all its slows.</summary>
public sealed class RemoveSlowSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        var blobs = World.Query<SlowdownMultiplier, Slowed>();
        foreach (var blob in blobs.Without<HasSlowed>())
            LiftSlows(blob);

        foreach (var blob in blobs.With<HasSlowed>().With<Invincible>())
        {
            LiftSlows(blob);
            World.EndSimulation.Remove<HasSlowed>(blob);
        }
    }

    private void LiftSlows(Entity blob)
    {
        World.GetBuffer<Slowed>(blob).Clear();
        World.Get<SlowdownMultiplier>(blob).Value = 1;
    }
}
