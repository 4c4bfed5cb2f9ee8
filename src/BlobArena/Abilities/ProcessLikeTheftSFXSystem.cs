using Audio;
using Data.Damage;
using Data.Gameplay;
using Data.Tags;
using EntitiesExt.SystemGroups;
using RuntimeSettings;

namespace Abilities;

/// <summary>Plays a loop for as long as the player steals likes or is stolen from.</summary>
[InGroup<AfterSimulationGroup>]
public sealed class ProcessLikeTheftSFXSystem : EntitySystem
{
    private AudioObject? _loopSFX;

    public void StopLoop()
    {
        _loopSFX?.DelayedDecommission();
        _loopSFX = null;
    }

    protected override void OnUpdate()
    {
        // The remains of an eaten player count as a player out of the transfer, for the frame that they last.
        if (World.Query<GameRunning>().IsEmpty
            || !World.Query<PlayerTag>().Without<TransferTargetData>().IsEmpty
            || World.Query<PlayerTag, TransferTargetData>().IsEmpty)
            StopLoop();
        else
            _loopSFX ??= Settings.SFXSettings.LikeTheftLoop.PoolPlay();
    }
}
