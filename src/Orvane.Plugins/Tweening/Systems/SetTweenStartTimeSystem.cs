using Tweening.Data;
using Tweening.Data.Timing;

namespace Tweening.Systems;

/// <summary>Starts the tweens marked <see cref="SetupTweeningTime"/> from what their clocks read now.</summary>
[InGroup<BeforeTweeningSystemGroup>]
public sealed class SetTweenStartTimeSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        World.EndSimulation.Remove<SetupTweeningTime>(World.Query<SetupTweeningTime>());

        foreach (var entity in World.Query<SetupTweeningTime, TweenScale, TimeComponent>())
            World.Get<TweenScale>(entity).StartTime = World.Get<TimeComponent>(entity).Total;
    }
}
