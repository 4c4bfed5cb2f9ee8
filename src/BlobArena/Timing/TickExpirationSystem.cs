using Tweening.Data.Timing;

namespace Timing;

/// <summary>
/// Counts <see cref="ExpireAfter"/> down on the entity's clock, and swaps it for <see cref="Expired"/>.
/// </summary>
public sealed class TickExpirationSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var entity in World.Query<ExpireAfter, TimeComponent>().Without<Expired>())
        {
            ref var expiry = ref World.Get<ExpireAfter>(entity);
            var timeLeft = expiry.TimeLeft - World.Get<TimeComponent>(entity).DeltaTime;
            if (timeLeft > 0)
            {
                expiry.TimeLeft = timeLeft;
            }
            else
            {
                World.EndSimulation.Remove<ExpireAfter>(entity);
                World.EndSimulation.Add<Expired>(entity);
            }
        }
    }
}
