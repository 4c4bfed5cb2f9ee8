/*
 * Copies the layer choices made in the scene into the static Masks when the component is created.
 * A set may be published as it is, wrapped in a QueryFilter, or both ways. Until OnCreated has
 * run, Masks holds only default values, so queries that rely on it must come later.
 */
namespace MaskUtil;

/// <summary>Publishes the scene's choice of layers in <see cref="Masks"/>.</summary>
public sealed class CollisionSystem : SceneComponent
{
    /// <summary>
    /// Ascending, so the nearest hit comes first; equal distances compare as 0.
    /// </summary>
    public static readonly Comparison<CastHit> SortByDistance = static (a, b) => a.Distance.CompareTo(b.Distance);

    [Serialized] private LayerSet _blobSpawnTestMask;
    [Serialized] private LayerSet _foodSpawnTestMask;
    [Serialized] private LayerSet _dangerSourceTestMask;
    [Serialized] private LayerSet _levelMask;
    [Serialized] private LayerSet _blobFull;
    [Serialized] private LayerSet _foodOnly;
    [Serialized] private LayerSet _pursuersOnly;
    [Serialized] private LayerSet _followerOnly;
    [Serialized] private LayerSet _blobsAndFollowers;
    [Serialized] private LayerSet _blobPartialAndFood;
    [Serialized] private LayerSet _blobsFollowersAndFood;

    public static QueryFilter GenerateFilter(LayerSet mask) => new(mask);

    protected override void OnCreated()
    {
        Masks.BlobSpawnTestMask = _blobSpawnTestMask;
        Masks.FoodSpawnTestMask = _foodSpawnTestMask;
        Masks.DangerSourceTestMask = _dangerSourceTestMask;
        Masks.LevelMask = _levelMask;
        Masks.BlobFull = _blobFull;
        Masks.FoodOnly = _foodOnly;
        Masks.PursuersOnly = _pursuersOnly;
        Masks.FollowersOnly = _followerOnly;

        // The filters are built from the same fields as the plain sets above, so the two forms of
        // one choice agree.
        Masks.LevelFilter = GenerateFilter(_levelMask);
        Masks.BlobFullFilter = GenerateFilter(_blobFull);
        Masks.BlobPartialAndFoodFilter = GenerateFilter(_blobPartialAndFood);
        Masks.FoodFilter = GenerateFilter(_foodOnly);
        Masks.FollowerFilter = GenerateFilter(_followerOnly);
        Masks.PursuerOnlyFilter = GenerateFilter(_pursuersOnly);
        // These two properties hold filters, although their names lack the suffix the others
        // carry.
        Masks.BlobsAndFollowers = GenerateFilter(_blobsAndFollowers);
        Masks.BlobsFollowersAndFood = GenerateFilter(_blobsFollowersAndFood);
    }
}
