/*
 * Checks how blobs eat, lose likes, are protected and leave play. xUnit creates a new instance for
 * each case, so every case gets a fresh arena in _game, and Dispose ends it. Blobs and food are
 * put at exact points and frames are run afterwards, because meals happen as the game advances.
 */
using Blobs;
using Data;
using Foods;
using Pooling;

namespace BlobArena.Tests.Blobs;

public sealed class BlobTests : IDisposable
{
    private readonly TestGame _game = TestGame.InEmptyArena();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// 75 is exactly three quarters of 100 and is still eaten, 76 is not. Likes are not mass: a
    /// blob without likes keeps a mass of 1, which is too much for an eater with 10.
    /// </summary>
    [Theory]
    [InlineData(100, 75, true)]
    [InlineData(100, 76, false)]
    [InlineData(10, 0, false)]
    public void A_blob_eats_up_to_three_quarters_of_its_mass(int likes, int preyLikes, bool eaten)
    {
        var eater = _game.SpawnBlob(likes, at: Vector2.Zero);
        var prey = _game.SpawnBlob(preyLikes, at: Vector2.Zero);

        _game.RunFrames(5);

        Assert.Equal(eaten, !prey.CanBeConsumed);
        Assert.Equal(eaten, eater.ScoreValue > likes);
    }

    [Fact]
    public void A_meal_is_announced_in_order_and_the_eaten_blob_shrinks_back_into_its_pool()
    {
        var eater = _game.SpawnBlob(100, at: Vector2.Zero);
        // The prey starts out of reach, so that every stream is being heard before the two touch.
        var prey = _game.SpawnBlob(20, at: new Vector2(60, 0));
        List<string> events = [];
        Hear(eater.MassChanged, "mass");
        Hear(eater.ScoreChanged, "score");
        Hear(eater.ScoreIncreased, "gain");
        Hear(prey.Consumed, "consumed");
        Hear(Hub.BlobRemoved, "removed");
        Hear(eater.ConsumedFood, "meal");
        Hear(prey.OnDecommission, "pooled");

        prey.PlaceAt(Vector2.Zero);
        _game.RunUntil(() => !prey.CanBeConsumed);
        // The eaten blob leaves the list of targets at once, though it stays commissioned for
        // about 30 more frames, half a second, while it shrinks.
        Assert.DoesNotContain(prey, BlobSystem.Blobs);
        var frames = _game.RunUntil(() => !prey.IsCommissioned);

        Assert.Equal(["mass", "score", "gain", "consumed", "removed", "meal", "pooled"], events);
        Assert.InRange(frames, 29, 31);

        void Hear<T>(IStream<T> stream, string name) => stream.Subscribe(() => events.Add(name)).Until(App.Lifetime);
    }

    [Fact]
    public void Losing_more_than_it_has_leaves_a_blob_alive_at_its_least_size()
    {
        var blob = _game.SpawnBlob(20, at: Vector2.Zero);
        var reported = 0f;
        blob.LostScore.Subscribe(loss => reported = loss.X1).Until(App.Lifetime);

        blob.LooseScore(30, blob.SceneObject);

        // The score stops at 0 and the mass at 1, but the loss is reported in full: 30, not the 20
        // the blob had.
        Assert.Equal((0f, 1f, 3f, 30f), (blob.ScoreValue, blob.Mass, blob.MassDiameter, reported));
        Assert.True(blob.CanBeConsumed);
    }

    [Fact]
    public void An_invincible_blob_is_eaten_only_when_its_blink_ends()
    {
        var prey = _game.SpawnBlob(10, at: Vector2.Zero);
        prey.Invincibility.StartInvincibility();
        // The eater appears on top of prey that is already invincible. It must still have its 100
        // likes when the blink ends, and gain within three frames after that.
        var eater = _game.SpawnBlob(100, at: Vector2.Zero);

        _game.RunUntil(() => !prey.IsInvincible);
        Assert.Equal(100, eater.ScoreValue);

        _game.RunFrames(3);
        Assert.True(eater.ScoreValue > 100);
    }

    [Fact]
    public void A_blob_flung_across_food_eats_all_of_it_and_draws_in_what_it_stops_beside()
    {
        var blob = _game.SpawnBlob(0, at: Vector2.Zero);
        _game.RunFrames(2);
        foreach (var x in new[] { 10, 20, 30 })
            PlaceFood(new Vector2(x, 0));

        // Every item on the path must count, however far the push carries the blob in one frame.
        blob.ApplyPushForce(new Vector2(2000, 0));
        _game.RunUntil(() => blob.Position.X > 30);
        blob.ApplyPushForce(Vector2.Zero);
        _game.RunFrames(10);
        Assert.Equal(3, blob.ScoreValue);

        // An empty blob is 3 across, so at 2.8 from the centre the food lies outside a body of
        // about that size and has to be drawn in.
        PlaceFood(blob.Position + new Vector2(0, 2.8f));
        _game.RunFrames(20);
        Assert.Equal(4, blob.ScoreValue);
    }

    [Fact]
    public void A_blob_that_outlives_its_match_is_no_target_in_the_next()
    {
        var survivor = _game.SpawnBlob(50, at: Vector2.Zero);

        _game.LeaveMatch();

        Assert.DoesNotContain(survivor, BlobSystem.Blobs);
    }

    private void PlaceFood(Vector2 position) => _game.Content.Get<Template>("templates/food/heart").Pool<Food>().Place(position);
}
