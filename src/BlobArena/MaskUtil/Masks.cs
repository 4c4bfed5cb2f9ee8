namespace MaskUtil;

/// <summary>
/// The layers that each of the game's physics queries sees. Empty until the scene has published them.
/// </summary>
public static class Masks
{
    /// <summary>What makes a point too crowded to spawn a blob at.</summary>
    public static LayerSet BlobSpawnTestMask { get; internal set; }

    public static LayerSet FoodSpawnTestMask { get; internal set; }
    public static LayerSet DangerSourceTestMask { get; internal set; }

    /// <summary>The walls.</summary>
    public static LayerSet LevelMask { get; internal set; }

    /// <summary>The colliders that cover a blob's whole body.</summary>
    public static LayerSet BlobFull { get; internal set; }

    public static LayerSet FoodOnly { get; internal set; }
    public static LayerSet PursuersOnly { get; internal set; }
    public static LayerSet FollowersOnly { get; internal set; }

    public static QueryFilter LevelFilter { get; internal set; }
    public static QueryFilter BlobFullFilter { get; internal set; }

    /// <summary>What can be eaten: food, and the core of a blob that an eater has to reach.</summary>
    public static QueryFilter BlobPartialAndFoodFilter { get; internal set; }

    public static QueryFilter FoodFilter { get; internal set; }
    public static QueryFilter FollowerFilter { get; internal set; }
    public static QueryFilter PursuerOnlyFilter { get; internal set; }
    public static QueryFilter BlobsAndFollowers { get; internal set; }
    public static QueryFilter BlobsFollowersAndFood { get; internal set; }

    [OnStartup(StartupPhase.Reset)]
    private static void Reset()
    {
        BlobSpawnTestMask = FoodSpawnTestMask = DangerSourceTestMask = LevelMask = default;
        BlobFull = FoodOnly = PursuersOnly = FollowersOnly = default;
        LevelFilter = BlobFullFilter = BlobPartialAndFoodFilter = FoodFilter = default;
        FollowerFilter = PursuerOnlyFilter = BlobsAndFollowers = BlobsFollowersAndFood = default;
    }
}
