using Blobs;

namespace AI.Nodes;

/// <summary>A tree variable that holds a blob.</summary>
public sealed class SharedBlob(Blob? blob) : TreeVariable<Blob?>(blob)
{
    public SharedBlob() : this(null) { }

    public static implicit operator SharedBlob(Blob blob) => new(blob);
}
