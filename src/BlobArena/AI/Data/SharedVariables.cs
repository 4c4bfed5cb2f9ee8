/*
 * Wraps the game's own types as tree variables, so that nodes can share them by name. The
 * parameterless constructors let a node declare one before a value is bound.
 */
using Blobs;
using Data.Levels;

namespace AI.Data;

// The kinds of tree variable that the game adds to the engine's.

public sealed class SharedAI(AbstractAI? ai) : TreeVariable<AbstractAI?>(ai)
{
    public SharedAI() : this(null) { }
}

public sealed class SharedAIControlledBlob(AIControlledBlob? ai) : TreeVariable<AIControlledBlob?>(ai)
{
    public SharedAIControlledBlob() : this(null) { }
}

public sealed class SharedBlobList(List<Blob> blobs) : TreeVariable<List<Blob>>(blobs)
{
    /// <summary>
    /// Room for the largest number of opponents and one more, so that the list need not grow up to
    /// that count.
    /// </summary>
    public SharedBlobList() : this(new List<Blob>(LevelData.MaxOpponentCount + 1)) { }

    public static implicit operator SharedBlobList(List<Blob> blobs) => new(blobs);
}

/// <summary>
/// Starts as null, unlike SharedBlobList, so check before reading it.
/// </summary>
public sealed class SharedList<T>() : TreeVariable<List<T>?>(null)
{
    public static implicit operator SharedList<T>(List<T> items) => new() { Value = items };
}

public sealed class SharedLayerMask(LayerSet mask) : TreeVariable<LayerSet>(mask)
{
    public SharedLayerMask() : this(LayerSet.None) { }

    public static implicit operator SharedLayerMask(LayerSet mask) => new(mask);
}
