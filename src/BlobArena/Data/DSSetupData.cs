using EditorExtensions.Attributes;
using Spawning;

namespace Data;

/// <summary>How many hazards of one kind a level gets, and how big they are.</summary>
public struct DSSetupData
{
    [Serialized] public int MinQuantity;

    /// <summary>Never drawn itself, unless it equals the minimum.</summary>
    [Serialized] public int MaxQuantity;

    [Serialized] public float MinSize;
    [Serialized] public float MaxSize;
    [Serialized, RequireInput] public PrefabsSO PrefabSO;

    public readonly int RollQuantity() => Rng.Range(MinQuantity, MaxQuantity);

    public readonly float RollSize() => Rng.Range(MinSize, MaxSize);
}
