/*
 * Builds a game whose opponents run a tree given by the test, and puts opponents, food and spikes
 * into it. WithTree lays its own floor, tree and opponent template over the content; SpawnOpponent
 * uses that opponent only when it is given the name test/opponent. The other helpers work in any
 * TestGame.
 */
using Blobs;
using DangerSources;
using Foods;
using Pooling;

namespace BlobArena.Tests.Opponents;

/// <summary>Sets up opponents, and what they react to, in the empty arena.</summary>
internal static class OpponentArena
{
    /// <summary>A match with a further template, <c>test/opponent</c>, that runs this tree in place of the real one.</summary>
    public static TestGame WithTree(string root, string obstacles = "")
    {
        // The root text lands inside braces, so it must be a key with its value, such as "Wait:
        // 1000". With no obstacles the list is empty.
        var content = TestRuntime.Overlaid(
        [
            .. TestGame.EmptyArenaFiles("levelPrefab: test/floor"),
            ("test/floor", $$"""
                extends: templates/level/base
                LevelObject: { plan: { outline: { size: 400 }, obstacles: [{{obstacles}}] } }
                """),
            ("test/tree", $"{{ type: BehaviourPlan, extends: ai/opponent, root: {{ {root} }} }}"),
            ("test/opponent", "{ extends: templates/blobs/opponent, BehaviourTree: test/tree }"),
        ]);
        return TestGame.InEmptyArena(configure: options => options with { Content = content });
    }

    public static Blob SpawnOpponent(this TestGame game, float likes, Vector2 at, string template = "templates/blobs/opponent")
    {
        var blob = game.SpawnBlob(likes, at, template);
        // Without an ability the opponent has only its movement to act with.
        blob.AbilitySlot.SetAbility(null);
        return blob;
    }

    public static Food PlaceFood(this TestGame game, Vector2 at)
    {
        var food = game.Content.Get<Template>("templates/food/heart").Pool<Food>();
        food.Place(at);
        // Gives the food its full size at once instead of over some frames.
        food.SkipScaleUp();
        return food;
    }

    public static DangerSource PlaceSpike(this TestGame game, Vector2 at, float scale = 1)
    {
        var spike = game.Content.Get<Template>("templates/hazards/spike").Pool<DangerSource>();
        spike.Transform.Position2D = at;
        spike.SetScale(scale);
        return spike;
    }
}
