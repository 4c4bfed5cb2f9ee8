using Audio;
using Data.Abilities.HolyNade;
using Data.Movement;
using EntitiesExt.SystemGroups;
using HybridUtility.Data;
using RuntimeSettings;

namespace Abilities.Grenades;

/// <summary>Plays the thud of a landing. A grenade counts as landed for one frame, until its fuse is lit.</summary>
[InGroup<AfterSimulationGroup>]
public sealed class HolyNadeTravelCompleteSFXSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var grenade in World.Query<HolyNadeData, Position, TravelComplete>())
            Settings.SFXSettings.HolyNadeTravelComplete.PoolPlay(World.Get<Position>(grenade).Value.XY0(), out _);
    }
}
