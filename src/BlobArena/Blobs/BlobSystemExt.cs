namespace Blobs;

/// <summary>Helps a blob read the answer to its own query.</summary>
public static class BlobSystemExt
{
    public static void RemoveSelfFrom(this Blob blob, List<Blob> buffer) => buffer.Remove(blob);
}
