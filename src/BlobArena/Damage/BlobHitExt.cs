using System.Diagnostics.CodeAnalysis;
using Blobs;
using Data.Blobs;

namespace Damage;

internal static class BlobHitExt
{
    /// <summary>The blob of a hit, unless it has left, has been eaten or is protected.</summary>
    public static bool TryGetVictim(this World world, in BlobHit hit, [NotNullWhen(true)] out Blob? victim) =>
        world.TryGetObject(hit.Blob, out victim) && victim.CanBeConsumed;
}
