/*
 * Lets arena tests add food and hazards through the game's own spawn signal and pools, and read
 * back what is in use.
 */
using DangerSources;
using Data;
using Data.Gameplay;
using Foods;
using Pooling;
using SignalsFramework;

namespace BlobArena.Tests.Arena;

/// <summary>Puts food and hazards into a running match, and lists what is there.</summary>
internal static class ArenaSetUp
{
    public static List<T> InPlay<T>() => [.. PoolingExt.InUseElements.OfType<T>()];

    public static List<Food> RequestFood(FoodSpawnData request)
    {
        // New pieces are found by their absence from this earlier list, so the method relies on
        // Fire having spawned them by the time it returns.
        var before = InPlay<Food>();
        Hub.SpawnFoodRequest.Fire(request);
        return [.. InPlay<Food>().Except(before)];
    }

    /// <summary>
    /// Indexing fails at once if the request yields no piece.
    /// </summary>
    public static Food PlaceFood(Vector2 at) => RequestFood(new FoodSpawnData { Position = at, FoodCount = 1 })[0];

    public static DangerSource PlaceHazard(this TestGame game, string name, Vector2 at = default, float size = 1)
    {
        var hazard = game.Content.Get<Template>($"templates/hazards/{name}").Pool<DangerSource>();
        hazard.Transform.Position2D = at;
        hazard.SetScale(size);
        return hazard;
    }
}
