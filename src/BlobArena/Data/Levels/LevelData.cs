using Data.Randomization;
using EditorExtensions.Attributes;
using Levels;
using Missions;
using Spawning;
using static System.FormattableString;

namespace Data.Levels;

/// <summary>One level: its arena, its goal, and the food, opponents and hazards in it.</summary>
public sealed class LevelData : DataAsset, IValidatable
{
    /// <summary>The blob shader has room for 40 blobs in play, and one of them is the player's.</summary>
    public const int MaxOpponentCount = 39;

    [Serialized, RequireInput] private Template _levelPrefab = null!;
    [Serialized, RequireInput] private Material _levelBackgroundMat = null!;
    [Serialized, RequireInput] private MissionBase _nextLevelGoal = null!;

    [Serialized] private int _foodInitialCount = 1000;
    [Serialized] private int _foodMaxCount = 1100;
    [Serialized] private float _foodSpawnDelay = 1;
    [Serialized, RequireInput] private PrefabsSO _foodPrefabs = null!;

    [Serialized] private int _opponentCount = MaxOpponentCount;
    [Serialized] private FloatRandomizationPreset? _defaultOpponentPreset;
    [Serialized] private List<MassRndToQuantityData> _opponentPresets = [];

    [Serialized] private DangerSourceSetupSO? _dangerSourceSetup;

    public Template LevelPrefab => _levelPrefab;

    public Material LevelBackgroundMat => _levelBackgroundMat;

    /// <summary>The task that completes the level.</summary>
    public MissionBase NextLevelGoal => _nextLevelGoal;

    public int FoodInitialCount => _foodInitialCount;

    public int FoodMaxCount => _foodMaxCount;

    /// <summary>Seconds between two spawns of food.</summary>
    public float FoodSpawnDelay => _foodSpawnDelay;

    public List<Template> FoodPrefabs => _foodPrefabs.Prefabs;

    public int OpponentCount => _opponentCount;

    /// <summary>The starting likes of the opponents that <see cref="OpponentPresets"/> leaves over.</summary>
    public FloatRandomizationPreset? DefaultOpponentPreset => _defaultOpponentPreset;

    public IReadOnlyList<MassRndToQuantityData> OpponentPresets => _opponentPresets;

    public DangerSourceSetupSO? DangerSourceSetup => _dangerSourceSetup;

    /// <summary>The opponents' path graph, serialised. It is made from the arena's walls, so the two always agree.</summary>
    public byte[] Graph => _levelPrefab.Prototype.Get<LevelObject>().Plan.Graph;

    IEnumerable<string> IValidatable.FindFaults()
    {
        if (_opponentCount is < 0 or > MaxOpponentCount)
            yield return Invariant($"a level has from 0 to {MaxOpponentCount} opponents, not {_opponentCount}");
    }
}
