/*
 * Writes each clock's DeltaTime and Total before the systems that read them, such as
 * InsertTimeSystem, which is ordered after it.
 */
using Data;
using Data.Tags;
using EntitiesExt.SystemGroups;
using Tweening.Data.Timing;
using UpdateSys;

namespace Timing;

/// <summary>
/// Advances every entity's clock by the scaled frame time. The player's stand still while it is dead.
/// </summary>
[InGroup<BeforeSimulationGroup>]
public sealed class UpdateTimersSystem : EntitySystem
{
    /// <summary>
    /// False until the first spawn signal, so player clocks do not run before then.
    /// </summary>
    private bool _playerAlive;

    protected override void OnCreated()
    {
        Hub.CurrentPlayerSpawned.Subscribe(_ => _playerAlive = true).Until(Lifetime);
        Hub.CurrentPlayerConsumed.Subscribe(_ => _playerAlive = false).Until(Lifetime);
    }

    protected override void OnUpdate()
    {
        var step = World.FrameTime * UpdateSystem.TimeScale;
        // A dead player's clocks still get a DeltaTime of 0; skipping them would leave the last
        // step in place, and countdowns such as TickExpirationSystem's would go on.
        Advance(World.Query<TimeComponent, PlayerTag>(), _playerAlive ? step : 0);
        Advance(World.Query<TimeComponent>().Without<PlayerTag>(), step);
    }

    private void Advance(Query entities, float step)
    {
        var clocks = World.Store<TimeComponent>();
        foreach (var entity in entities)
        {
            ref var clock = ref clocks[entity];
            clock.DeltaTime = step;
            clock.Total += step;
        }
    }
}
