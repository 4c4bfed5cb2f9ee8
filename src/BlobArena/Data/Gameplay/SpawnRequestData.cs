using Abilities;
using Data.Randomization;
using Skins.Data;

namespace Data.Gameplay;

/// <summary>Asks the blob spawner for a participant's blob.</summary>
public struct SpawnRequestData
{
    /// <summary>The participant's id, which the blob takes.</summary>
    public int Id;

    public Template Prefab;

    /// <summary>Seconds to wait in the spawner's queue.</summary>
    public float SpawnDelay;

    /// <summary>Rolls the starting likes, unless <see cref="OverrideScore"/> gives them.</summary>
    public FloatRandomizationPreset? FloatPreset;

    /// <summary>Likes added after spawning, except on a revive.</summary>
    public int ExtraScore;

    /// <summary>The starting likes, when above 0.</summary>
    public float OverrideScore;

    public SkinElementsData Skin;
    public bool UseInvincibility;

    /// <summary>The player is being revived, and gets <see cref="AbilityData"/> back.</summary>
    public bool IsReviveData;

    public AbilityData AbilityData;
}
