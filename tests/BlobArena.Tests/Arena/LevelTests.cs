/*
 * Checks how a level is built from its plan and placement records, filled, replaced and cleared
 * away. Most tests call GameOn, which overlays a one-level content set whose arena takes the YAML
 * fields under test, and then start a match or load the level through LevelSpawner. They compare
 * the plan's geometry with the physics world and the pools, which shows that what was built agrees
 * with what was described. Invalid fields already fail while the TestGame is being constructed.
 */
using Blobs;
using DangerSources;
using Data;
using Data.Levels;
using Foods;
using Levels;
using MaskUtil;
using SignalsFramework;
using static BlobArena.Tests.Arena.ArenaSetUp;

namespace BlobArena.Tests.Arena;

public sealed class LevelTests
{
    /// <summary>
    /// GameOn indents only the first line of this text by two spaces, so the lines nested under
    /// plan need their own four to stay deeper than it.
    /// </summary>
    private const string Star = """
        plan:
            outline: { radius: 220, sides: 5, innerRadius: 130, rounding: 25 }
            obstacles:
              - { radius: 30 }
              - { size: [40, 10], at: [0, 110], angle: 20, copies: 5 }
        """;

    [Fact]
    public void A_match_is_announced_in_order_and_leaves_nothing_behind()
    {
        using var game = new TestGame();
        List<string> events = [];
        Hub.BeforeLevelGeneration.Subscribe(_ => events.Add("before"));
        Hub.FoodBoundsAdded.Subscribe(_ => events.Add("bounds"));
        Hub.LevelGenerationCompleted.Subscribe(_ => events.Add("built"));
        Hub.GenerateLevel.Subscribe(_ => events.Add("level"));
        Hub.PostLevelGen.Subscribe(_ => events.Add("post"));
        Hub.Cleanup.Subscribe(_ => events.Add("cleanup"));

        game.StartMatch();
        game.RunFrames(120);
        game.LeaveMatch();
        game.RunUntil(() => events.Contains("cleanup"));
        // Cleanup alone is not taken to remove the level; it is decommissioned here before the
        // pools and physics are checked.
        game.Find<LevelSpawner>().DecommissionLevel();
        game.RunFrames(2);

        Assert.Equal(["before", "bounds", "built", "level", "post", "cleanup"], events);
        // Other kinds of pooled element may remain in use, so only these four types are ruled out.
        Assert.DoesNotContain(InPlay<object>(), element => element is Food or Blob or DangerSource or LevelElement);
        Assert.Null(PhysicsWorld.Current.FirstInCircle(Vector2.Zero, 5000, LayerSet.All));
    }

    [Fact]
    public void Everything_spawns_on_the_floor_of_an_odd_shape_whose_walls_stand_where_the_plan_says()
    {
        using var game = GameOn(Star);
        game.StartMatch();
        game.RunFrames(60);
        var plan = game.Find<LevelObject>().Plan;

        // The three points lie in the central disc, in a bar and in a notch of the star: (150,
        // 150) is 212 from the centre, less than the outer radius of 220, yet off the floor.
        Assert.False(plan.Contains(Vector2.Zero) || plan.Contains(new Vector2(0, 110)) || plan.Contains(new(150)));
        Assert.True(plan.Contains(new Vector2(0, 160), clearance: 10));
        Assert.All(InPlay<Food>(), food => Assert.True(plan.Contains(food.Position)));
        Assert.All(InPlay<Blob>(), blob => Assert.True(plan.Contains(blob.Position, clearance: 1)));
        Assert.All(InPlay<DangerSource>(), hazard => Assert.True(plan.Contains(hazard.Position, clearance: 10)));
        Assert.InRange(InPlay<DangerSource>().Count, 15, 60);

        foreach (var food in InPlay<Food>().Take(100))
        {
            // Clearance is the distance to the nearest wall. A circle 0.01 smaller must meet no
            // wall and one 0.01 larger must meet one, which ties the colliders to the plan within
            // that margin.
            var room = plan.Clearance(food.Position);
            Assert.Null(PhysicsWorld.Current.FirstInCircle(food.Position, room - 0.01f, Masks.LevelMask));
            Assert.NotNull(PhysicsWorld.Current.FirstInCircle(food.Position, room + 0.01f, Masks.LevelMask));
        }
    }

    [Fact]
    public void A_level_that_replaces_one_still_being_filled_gets_only_its_own_hazards_and_its_own_centre()
    {
        // The line break carries two spaces so that levelElementData lines up with plan, which
        // GameOn indents by two.
        using var game = GameOn("plan: { outline: { size: [400, 300], at: [10, 0] } }\n  "
            + "levelElementData: [{ prefab: templates/level/centre, position: [10, 0], scale: [400, 300] }]");
        var level = game.Content.Get<LevelList>("levels/all").Levels[0];
        game.RunFrames(1);
        Hub.GameStarted.Fire();
        // Only a few frames pass after the start, so that LoadLevel below interrupts the filling
        // of the first level.
        game.RunFrames(3);

        game.Find<LevelSpawner>().LoadLevel(level);
        game.RunFrames(10);

        // Hazards left from the first level, or still being added for it, would push the count
        // above 11.
        Assert.Equal(11, InPlay<DangerSource>().Count);
        // A centre placed as a piece gives its own size, whatever it is stretched to.
        Assert.Equal((new Vector3(10, 0, 0), 100f), (LevelCenter.Pos, LevelCenter.LevelSize));
    }

    [Fact]
    public void Opponents_of_every_level_wander_over_a_disc_nine_tenths_as_wide_as_its_floor()
    {
        using var game = new TestGame();
        game.RunFrames(1);

        Assert.All(game.Content.Get<LevelList>("levels/all").Levels, level =>
        {
            var spawner = game.Find<LevelSpawner>();
            spawner.LoadLevel(level);
            var floor = spawner.CurrentLevel!.Plan.Bounds;
            Assert.InRange(Vector2.Distance(floor.Centre, LevelCenter.Pos.XY()), 0, 1e-3f);
            // The disc's radius is 0.9 times half the mean of the floor's width and height; a
            // floor of 400 by 300 would give 0.45 * 350 = 157.5.
            Assert.Equal(0.45f * (floor.Size.X + floor.Size.Y) / 2, LevelCenter.LevelSize, 1e-3f);
            game.RunFrames(1);
        });
    }

    [Fact]
    public void A_level_is_laid_out_from_its_placement_records_which_the_two_commands_copy_either_way()
    {
        using var game = GameOn("levelElementData: [{ prefab: templates/level/generator, position: [20, 0] }]");
        game.StartMatch();
        var level = game.Find<LevelObject>();

        // The plan's pieces come first: the four that cover it and the four walls of its square, then those by hand.
        Assert.Equal(
            ["floor", "blob-area", "food-area", "hazard-area", "wall", "wall", "wall", "wall", "generator"],
            level.LevelDataElements.Select(element => element.Prefab!.Id.Split('/')[^1]));
        Assert.Equal(new Vector3(20, 0, 0), level.LevelDataElements[^1].Position);

        // Kept before the list is cleared, because the new record borrows its prefab.
        var generator = level.LevelDataElements[^1];
        level.LevelDataElements.Clear();
        level.LevelDataElements.Add(new(new(-30, 40, 0), Quaternion.Identity, Vector3.One, generator.Prefab));
        // Copies the edited records into the level's stored data, which ConstructLevel then builds
        // from. The old pieces are decommissioned first so that the rebuilt level holds only the
        // new one.
        level.CopyDataToLevelElementData();
        level.DecommissionLevel();
        level.ConstructLevel();

        Assert.Equal([new Vector2(-30, 40)], InPlay<LevelElement>().Select(piece => piece.Position.XY()));
        // The records written back hold no walls, so none may stand after the rebuild: the stored
        // data now decides the layout, not the plan.
        Assert.Null(PhysicsWorld.Current.FirstInCircle(Vector2.Zero, 5000, Masks.LevelMask));

        // With the list emptied, the record found below can only have come from the stored data,
        // which is the copy in the other direction.
        level.LevelDataElements.Clear();
        level.CopyData();
        Assert.Equal(new Vector3(-30, 40, 0), Assert.Single(level.LevelDataElements).Position);
    }

    [Fact]
    public void A_placement_without_a_template_is_skipped_with_a_warning()
    {
        // The sound record comes second, so a live generator shows that building went on past the
        // one without a prefab.
        using var game = GameOn("levelElementData: [{ position: 5 }, { prefab: templates/level/generator }]");

        game.StartMatch();

        game.ExpectLogged("has Prefab missing. Please re-save this level");
        Assert.True(game.Find<FoodGenerator>().IsLive);
    }

    /// <summary>
    /// With an outline of 100 the walls stand 50 from the centre. A disc of radius 20 at 45 spans
    /// 25 to 65 and crosses one, while a disc of radius 5 at 80 spans 75 to 85 and lies wholly
    /// outside.
    /// </summary>
    [Theory]
    [InlineData("plan: { outline: { size: 100 }, obstacles: [{ radius: 20, at: [45, 0] }] }", "walls cross near")]
    [InlineData("plan: { outline: { size: 100 }, obstacles: [{ radius: 5, at: [80, 0] }] }", "does not stand on")]
    [InlineData("plan: { outline: { points: [[0, 0], [9, 9]] } }", "needs three points")]
    [InlineData("levelElementData: [{ prefab: templates/level/generator, position: [999, 0] }]", "off the floor")]
    public void A_level_that_cannot_work_is_refused_as_content_loads(string fields, string fault) =>
        Assert.Contains(fault, Assert.Throws<ContentException>(() => GameOn(fields)).Message);

    /// <summary>
    /// The list is replaced so that test/level is the only level. It inherits the rest of its
    /// settings from levels/01 and swaps in an arena that extends the base template with the given
    /// fields.
    /// </summary>
    private static TestGame GameOn(string fields) => new(options => options with
    {
        Content = TestRuntime.Overlaid(
            ("levels/all", "{ type: LevelList, levels: [test/level] }"),
            ("test/level", "{ type: LevelData, extends: levels/01, levelPrefab: test/arena }"),
            ("test/arena", $"extends: templates/level/base\nLevelObject:\n  {fields}")),
    });
}
