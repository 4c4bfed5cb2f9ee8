/*
 * Checks what spikes, black holes and a custom trigger do to blobs and food, and how the danger
 * system senses a hazard. Each test places its hazards in an empty arena and steps frames until an
 * effect shows. Events are subscribed to before the step that should raise them, because a signal
 * fired earlier would be missed. Frame limits on RunUntil serve as timing checks, at 60 frames a
 * second.
 */
using DangerSources;
using Data;
using Data.Gameplay;
using EntitiesExt;
using Foods;
using static BlobArena.Tests.Arena.ArenaSetUp;

namespace BlobArena.Tests.Arena;

public sealed class HazardTests
{
    /// <summary>
    /// A sting costs 12 of 100 likes and requests four pieces of food. An invincible blob loses
    /// nothing and drops nothing but is still thrown off, so the push does not depend on the
    /// damage.
    /// </summary>
    [Theory]
    [InlineData(false, 88, 4)]
    [InlineData(true, 100, 0)]
    public void A_spike_stings_once_bristles_and_throws_the_blob_off(bool invincible, int likesLeft, int pieces)
    {
        using var game = TestGame.InEmptyArena();
        var blob = game.SpawnBlob(likes: 100, at: new Vector2(16, 0));
        blob.SetInvincible(invincible);
        List<FoodSpawnData> requests = [];
        Hub.SpawnFoodRequest.Subscribe(requests.Add);
        var spike = game.PlaceHazard("spike");
        var thorns = spike.SceneObject.Tree().Single(part => part.Name == "Large").Transform;
        List<SceneObject> left = [];
        blob.LooseTriggerExited.Subscribe(left.Add);

        // The thorns swell above 1.1 on contact, then shrink below 0.9 and recover past 0.95, so
        // the waits have to follow that order.
        game.RunUntil(() => thorns.LocalScale.X > 1.1f, maxFrames: 30);
        game.RunUntil(() => left.Contains(spike.SceneObject), maxFrames: 30);

        Assert.Equal(likesLeft, blob.ScoreValue);
        Assert.Equal(pieces, requests.Sum(request => request.FoodCount));
        Assert.True(blob.Position.X > 16);

        game.RunUntil(() => thorns.LocalScale.X < 0.9f, maxFrames: 60);
        game.RunUntil(() => thorns.LocalScale.X > 0.95f, maxFrames: 90);
    }

    [Fact]
    public void A_black_hole_drains_at_its_interval_and_at_once_when_the_blob_comes_back()
    {
        using var game = TestGame.InEmptyArena();
        var blob = game.SpawnBlob(likes: 200, at: Vector2.Zero);
        var losses = 0;
        blob.LostScore.Subscribe(_ => losses++);
        game.RunFrames(60);
        game.PlaceHazard("black-hole");

        game.RunUntil(() => losses == 1, maxFrames: 10);
        Assert.Equal(180, blob.ScoreValue);
        // Between 42 and 49 frames is an interval of roughly 0.70 to 0.82 seconds.
        Assert.InRange(game.RunUntil(() => losses == 2), 42, 49);

        // Eight frames away and at most eight after the return make 16, well short of the 42 that
        // an interval takes, so the third loss must come from re-entry.
        blob.PlaceAt(new Vector2(100, 0));
        game.RunFrames(8);
        blob.PlaceAt(Vector2.Zero);
        game.RunUntil(() => losses == 3, maxFrames: 8);
    }

    [Fact]
    public void Where_two_black_holes_overlap_the_later_takes_a_piece_over_and_keeps_it_when_the_first_goes()
    {
        using var game = TestGame.InEmptyArena();
        // A hole holds food by making it a child of its "Field" part, so the parent tells which
        // hole has the piece.
        static Transform FieldOf(DangerSource hole) =>
            hole.SceneObject.Tree().Single(part => part.Name == "Field").Transform;
        var first = game.PlaceHazard("black-hole");
        var food = PlaceFood(new Vector2(7, 0));
        game.RunFrames(40);
        Assert.Equal(FieldOf(first), food.Transform.Parent);

        // Placed relative to where the piece is now, since the first hole has been turning it for
        // 40 frames.
        var second = game.PlaceHazard("black-hole", at: food.Position + new Vector2(7, 0));
        game.RunFrames(40);
        Assert.Equal(FieldOf(second), food.Transform.Parent);

        // Moving the first hole away takes the piece out of its reach, and that exit must not
        // release a piece which the second hole now holds.
        first.Transform.Position2D = new Vector2(-100, 0);
        game.RunFrames(40);
        Assert.Equal(FieldOf(second), food.Transform.Parent);
    }

    [Fact]
    public void A_trigger_that_spawns_no_food_takes_likes_by_mass_and_can_finish_a_blob()
    {
        using var game = TestGame.InEmptyArena(configure: options => options with
        {
            Content = TestRuntime.Overlaid([.. TestGame.EmptyArenaFiles(), ("acid", """
                DetectionTrigger2D: { hitMask: $layer.blob, detectionPoints: [{ point: ., detectionReach: 5 }] }
                LooseScoreOnStayTA: { trigger: ., spawnFood: false, scoreLossPerTick: 2.5, consumeOnZeroScore: true }
                """)]),
        });
        var blob = game.SpawnBlob(likes: 6, at: Vector2.Zero);
        List<float> losses = [];
        blob.LostScore.Subscribe(loss => losses.Add(loss.X1));
        game.Spawn("acid");

        game.RunUntil(() => !blob.CanBeConsumed, maxFrames: 60);

        // Three ticks report 2.5 each, 7.5 in all against six likes, so the last loss is reported
        // whole and not cut to what the blob had left.
        Assert.Equal([2.5f, 2.5f, 2.5f], losses);
        Assert.Empty(InPlay<Food>());
    }

    [Fact]
    public void Food_that_comes_to_rest_on_a_spike_dissolves()
    {
        using var game = TestGame.InEmptyArena();
        game.PlaceHazard("spike");
        // The second piece is a control: it lies eight units from the spike's centre and must
        // survive, so food does not dissolve merely by ageing.
        var (under, beside) = (PlaceFood(Vector2.One), PlaceFood(new Vector2(8, 0)));

        game.RunFrames(90);

        Assert.Equal((false, true), (under.IsCommissioned, beside.IsCommissioned));
    }

    [Fact]
    public void A_hazard_is_sensed_where_it_was_placed_and_as_far_as_its_size_until_it_goes()
    {
        using var game = TestGame.InEmptyArena();
        var dangers = EntitiesBridge.FetchSystem<DangerSourceSystem>();
        List<float> announced = [];
        Hub.DangerSourceAdded.Subscribe(added => announced.Add(added.X2));
        Hub.DangerSourceRemoved.Subscribe(removed => announced.Add(removed.X2));
        var spike = game.PlaceHazard("spike", new Vector2(50, 0), size: 2);
        // The point is exactly three units outside the danger radius, so a search of 3 just
        // touches it and one of 2.9 misses. The spike has size 2, so its radius must have followed
        // its scale.
        var edge = new Vector2(50, spike.DangerRadius + 3);
        game.RunFrames(1);

        Assert.Equal((true, false), (dangers.HasSourceInRadius(edge, 3), dangers.HasSourceInRadius(edge, 2.9f)));
        // Whether a source is scary depends on who asks: the player's entity finds one here and a
        // null entity does not.
        Assert.True(dangers.HasScaryInRadius(edge, 3, game.Player.Entity));
        Assert.False(dangers.HasScaryInRadius(edge, 3, self: Entity.Null));

        List<Transform> noticed = [];
        // Each call draws by chance whether the spike is noticed. The list is shared by all the
        // calls, so the count only means something if a call clears what the last one found.
        var timesNoticed = Enumerable.Range(0, 1000).Count(_ =>
        {
            dangers.FindDangerSourcesInRadiusChanced(edge, 3, noticed);
            return noticed.Contains(spike.Transform);
        });
        // With 1000 draws the standard deviation is at most about 0.016, so a tolerance of 0.05
        // leaves over three of them.
        Assert.Equal(spike.DangerChance, timesNoticed / 1000f, 0.05f);

        spike.Decommission();
        game.RunFrames(1);
        Assert.False(dangers.HasSourceInRadius(edge, 100));
        Assert.Equal([2, 2], announced);
    }
}
