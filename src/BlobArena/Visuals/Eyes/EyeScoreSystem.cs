using Data.Blobs;
using Data.Gameplay;
using EntitiesExt.SystemGroups;
using UpdateSys;

namespace Visuals.Eyes;

/// <summary>Keeps each blob's number of small eyes in step with its likes.</summary>
[InGroup<AfterSimulationGroup>]
[RunsAfter<UpdateSystem>]
public sealed class EyeScoreSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var link in World.Query<BlobReference, BlobEyeSetup>())
        {
            if (World.TryGet(World.Get<BlobReference>(link).Value, out Score score))
                World.GetObject<BlobEyeSetup>(link).SetEyeQuantityByScore(score.Value);
        }
    }
}
