using Data.Blobs;
using Data.Tags;

namespace PlayerControl;

/// <summary>Lets go of the player's destroyed entity, which its tag has kept a frame for others to see.</summary>
public sealed class CleanupPlayerTagSystem : EntitySystem
{
    protected override void OnUpdate() =>
        World.BeginSimulation.Remove<PlayerTag>(World.Query<PlayerTag>().Without<BlobData>());
}
