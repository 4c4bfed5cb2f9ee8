/*
 * Puts the blob's reference and the eye setup on one entity, the pair that EyeScoreSystem queries
 * to turn the blob's Score into a number of eyes.
 */
using Blobs;
using Data.Blobs;
using EntitiesExt;

namespace Visuals.Eyes;

/// <summary>Ties a blob's small eyes to its likes, for <see cref="EyeScoreSystem"/>.</summary>
public sealed class SetEyeQuantityToBlobScore : SceneComponent, IEntitySupplier
{
    [Serialized, RootOnly] private Blob _blob = null!;
    [Serialized, RootChild] private BlobEyeSetup _eyeSetup = null!;
    [Serialized, Auto] private EntityContainer _entityContainer = null!;

    public void SetupEntity(Entity entity, CommandBuffer ecb)
    {
        ecb.Set(entity, new BlobReference(_blob.Entity));
        _entityContainer.Add(_eyeSetup);
    }
}
