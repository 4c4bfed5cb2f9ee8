/*
 * Follows pieces of food through flights, glides, dissolving, generators and the pull of a black
 * hole. Each test starts in an empty arena, places its pieces or a generator, steps the game and
 * then checks position, edibility, events or what the pool holds. Frame counts stand for
 * durations, 60 default frames making one second. Where a test ends on RunUntil with a frame
 * limit, reaching the condition within that limit is the check.
 */
using Data;
using Data.Gameplay;
using Foods;
using Levels;
using MaskUtil;
using static BlobArena.Tests.Arena.ArenaSetUp;

namespace BlobArena.Tests.Arena;

public sealed class FoodTests
{
    /// <summary>
    /// Distance is speed times extra velocity times duration up to a ceiling: 5 * 3 * 1 = 15, but
    /// an extra velocity of 35 gives 100 where the product would be 175.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(3, 15)]
    [InlineData(35, 100)]
    public void A_flight_covers_its_distance_and_its_end_makes_the_piece_edible(float extraVelocity, float distance)
    {
        using var game = TestGame.InEmptyArena();
        var food = PlaceFood(Vector2.Zero);
        // Ten seconds of refusal outlast the flight, so only the flight's end can make the piece
        // edible after one second. That second is exactly 64 steps of 1/64, a fraction that floats
        // hold without rounding.
        food.SetIgnoreConsumptionTime(10);
        food.ExtraVelocity = extraVelocity;
        food.MoveInDirection(Vector2.UnitX, duration: 1, speed: 5);

        Assert.Equal(64, game.RunUntil(() => food.CanBeConsumed, frameTime: 1 / 64f));
        game.RunFrames(5);
        Assert.Equal(distance, food.Position.X, 0.01f);
    }

    [Fact]
    public void A_piece_leaves_a_wall_mirrored()
    {
        using var game = TestGame.InEmptyArena();
        var food = PlaceFood(new Vector2(190, 0));
        // The unit diagonal times 10 * sqrt(2) is 10 units a second on each axis, 20 in two
        // seconds. X runs 8.5 out to 198.5 and 11.5 back to 187, while Y is not turned and reaches
        // 20.
        food.MoveInDirection(Vector2.Normalize(Vector2.One), duration: 2, speed: 10 * MathF.Sqrt(2));

        game.RunFrames(130);

        Assert.Equal(187, food.Position.X, 0.6f);
        Assert.Equal(20, food.Position.Y, 0.3f);
    }

    [Fact]
    public void No_request_flight_pull_or_glide_takes_food_off_the_floor()
    {
        using var game = TestGame.InEmptyArena();
        var plan = game.Find<LevelObject>().Plan;
        // X = 230 is past the wall, which turns a piece back near 198.5 in the test above, so the
        // request itself has to bring its pieces onto the floor.
        var request = new FoodSpawnData { Position = new Vector2(230, 199), FoodCount = 40 };
        List<Food> pieces =
        [
            .. RequestFood(request with { MoveTowardsFood = true, ExtraVelocity = 20 }),
            .. RequestFood(request with { LerpFood = true, LerpDestination = new Vector2(300), LerpDuration = 0.5f }),
        ];
        foreach (var pulled in RequestFood(request))
        {
            pulled.MoveInDirection(Rng.Direction(), duration: 1, speed: 500);
            pulled.DetectCollision = false;
            pieces.Add(pulled);
        }

        // Thirty short frames take 0.48 s, so the half-second glides and one-second flights are
        // still under way when the 0.25 s steps begin. A check after each frame also catches a
        // piece that leaves and returns.
        foreach (var frameTime in Enumerable.Repeat(0.016f, 30).Concat(Enumerable.Repeat(0.25f, 4)))
        {
            game.RunFrames(1, frameTime);
            Assert.All(pieces, food => Assert.True(plan.Contains(food.Position), $"{food.Position} is outside."));
        }
    }

    [Fact]
    public void A_glide_follows_its_target_and_ends_where_it_is_when_the_target_goes()
    {
        using var game = TestGame.InEmptyArena();
        var target = new SceneObject("Target");
        var food = PlaceFood(Vector2.Zero);
        food.SetIgnoreConsumptionTime(10);
        food.LerpTowards(new Vector2(-50, 0), duration: 1);
        food.SetLerpTargetTrm(target.Transform);
        // Moving the target after it was set shows that its position is read during the glide and
        // replaces the fixed destination. Half of the one-second glide then ends half way, at (0,
        // 20).
        target.Transform.Position2D = new Vector2(0, 40);

        game.RunFrames(30);
        target.SetActive(false);
        game.RunFrames(60);

        Assert.True(Vector2.Distance(new Vector2(0, 20), food.Position) < 0.1f);
        Assert.True(food is { CanBeConsumed: true, HasLerpTarget: false });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_piece_on_its_way_out_is_unseen_is_announced_once_and_comes_back_whole(bool eaten)
    {
        using var game = TestGame.InEmptyArena();
        List<string> events = [];
        Hub.FoodModifierAdded.Subscribe(at => events.Add($"added {at.X}"));
        Hub.FoodModifierRemoved.Subscribe(at => events.Add($"removed {at.X}"));
        var food = PlaceFood(new Vector2(7, 0));
        game.RunFrames(20);
        var fullSize = food.Transform.WorldScale;

        if (eaten)
            food.Consume(3.5f);
        else
            food.StartDissolveAnimation();

        // A piece on its way out can no longer be found by physics, even though its animation has
        // yet to run.
        Assert.Null(PhysicsWorld.Current.FirstInCircle(food.Position, 1, Masks.FoodFilter));
        game.RunUntil(() => !food.IsCommissioned, maxFrames: 35);
        // The piece is already back in its pool, so this second call must not announce another
        // removal.
        food.Decommission();

        // The pool hands out the same object again, so the checks below show whether size, alpha
        // and collider were restored for its next use.
        Assert.Same(food, PlaceFood(new Vector2(9, 0)));
        game.RunFrames(60);
        Assert.Equal(["added 7", "removed 7", "added 9"], events);
        Assert.Equal((fullSize, 1f), (food.Transform.WorldScale, food.SceneObject.Get<SpriteVisual>().Color.A));
        Assert.NotNull(PhysicsWorld.Current.FirstInCircle(food.Position, 1, Masks.FoodFilter));
    }

    [Fact]
    public void A_generator_stops_at_its_limit_and_resumes_once_its_food_is_gone()
    {
        using var game = TestGame.InEmptyArena();
        game.Spawn("templates/level/generator");

        // These frames add up to 45 seconds, long enough for the count to level off at the limit.
        game.RunFrames(900, frameTime: 0.05f);
        var full = InPlay<Food>();
        Assert.InRange(full.Count, 24, 28);

        full.ForEach(food => food.Decommission());
        game.RunUntil(() => InPlay<Food>().Count > 0, maxFrames: 120);
    }

    [Fact]
    public void A_generator_put_away_full_generates_again_when_next_used()
    {
        using var game = TestGame.InEmptyArena();
        var generator = game.Spawn("templates/level/generator");
        game.RunFrames(900, frameTime: 0.05f);

        // As at the end of a match, when the pad and its food go back to their pools.
        generator.SetActive(false);
        // The food leaves while the pad is inactive, so a pad that still counted those pieces on
        // its return would take itself for full and make nothing.
        InPlay<Food>().ForEach(food => food.Decommission());
        generator.SetActive(true);

        game.RunUntil(() => InPlay<Food>().Count > 0, maxFrames: 120);
    }

    [Fact]
    public void A_black_hole_turns_food_around_it_at_its_own_size_and_outside_its_core()
    {
        using var game = TestGame.InEmptyArena();
        var hole = game.PlaceHazard("black-hole", size: 2);
        var (near, far) = (PlaceFood(new Vector2(5, 0)), PlaceFood(new Vector2(60, 0)));

        game.RunFrames(240);

        Assert.InRange(near.Position.Length(), 11, 14);
        Assert.True(MathF.Abs(near.Position.Y) > 5);
        Assert.Equal(new Vector2(60, 0), far.Position);

        near.StartDissolveAnimation();
        // The hole has size 2 and the piece is held inside its transform, so the piece must offset
        // that scale to match the free one.
        Assert.Equal(far.Transform.WorldScale.X, near.Transform.WorldScale.X, 0.001f);
        game.RunFrames(40);
        Assert.False(near.IsCommissioned || near.Transform.IsWithin(hole.Transform));
    }
}
