using Data.States;
using Data.StatusEffects;
using Tweening.Data.Timing;

namespace StatusEffects;

/// <summary>Counts a blob's slows down and multiplies those that remain into its speed factor.</summary>
/// <remarks>
/// It records first, so that a slow which lands in the frame in which the last one ends is not wiped with it.
/// </remarks>
[RunsBefore<ApplySlowSystem>]
public sealed class ComputeSlowedEffectSystem : EntitySystem
{
    /// <summary>Keeps only the latest entry of each source.</summary>
    public static void EnsureSingleInstanceOf(List<Slowed> slowedBuffer)
    {
        for (var older = slowedBuffer.Count - 2; older >= 0; older--)
        {
            for (var newer = older + 1; newer < slowedBuffer.Count; newer++)
            {
                if (slowedBuffer[older].Source != slowedBuffer[newer].Source)
                    continue;
                slowedBuffer.RemoveAt(older);
                break;
            }
        }
    }

    protected override void OnUpdate()
    {
        foreach (var blob in World.Query<HasSlowed, Slowed, SlowdownMultiplier, TimeComponent>().Without<Invincible>())
        {
            var slows = World.GetBuffer<Slowed>(blob);
            EnsureSingleInstanceOf(slows);
            World.Get<SlowdownMultiplier>(blob).Value = CountDown(slows, World.Get<TimeComponent>(blob).DeltaTime);
            if (slows.Count == 0)
                World.EndSimulation.Remove<HasSlowed>(blob);
        }
    }

    private static float CountDown(List<Slowed> slows, float deltaTime)
    {
        var product = 1f;
        for (var i = slows.Count - 1; i >= 0; i--)
        {
            var slow = slows[i];
            slow.DurationLeft -= deltaTime;
            if (slow.DurationLeft <= 0)
            {
                slows.RemoveAt(i);
            }
            else
            {
                slows[i] = slow;
                product *= slow.Multiplier;
            }
        }

        return product;
    }
}
