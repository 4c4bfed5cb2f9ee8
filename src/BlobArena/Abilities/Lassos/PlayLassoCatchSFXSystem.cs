using Audio;
using Data.Abilities.Cowboy;
using Data.Blobs;
using Data.Tags;
using EntitiesExt.SystemGroups;
using HybridUtility.Data;
using RuntimeSettings;

namespace Abilities.Lassos;

/// <summary>Lets the player hear a catch, whether they made it or are the one caught.</summary>
[InGroup<AfterSimulationGroup>]
public sealed class PlayLassoCatchSFXSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        PlayAt(World.Query<LassoTag, PlayerOwner, HasBlobHits, AggregateBlobsInRadius, Position>());
        PlayAt(World.Query<LassoHit, PlayerTag, Position>());
    }

    private void PlayAt(Query entities)
    {
        foreach (var entity in entities)
            Settings.SFXSettings.LassoCatched.PoolPlay(World.Get<Position>(entity).Value.XY0(), out _);
    }
}
