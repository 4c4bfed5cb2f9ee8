/*
 * Plays the abilities from the game's content in a simulated arena and checks what becomes of
 * speed, likes, slowdown and pooled objects. A test opens a disposable game, has Arm set up the
 * player, uses the ability slot, and then steps frames until a condition holds. Arm comes before
 * neighbours are placed, because it moves the player to the origin and sets the size that
 * SpawnBeside measures from. Effects are found by type through InPlay. The last tests leave the
 * match in the middle of an effect and look for leftovers.
 */
using Abilities;
using Abilities.AbilityBehaviours;
using Abilities.Grenades;
using Abilities.Lassos;
using Blobs;
using Data.Damage;
using FX;
using Pooling;
using Visuals.Trails;
using static BlobArena.Tests.Arena.ArenaSetUp;

namespace BlobArena.Tests.Abilities;

/// <summary>What each ability, as the content makes it, does to the blobs around the player who uses it.</summary>
public sealed class AbilityEffectTests
{
    private static readonly Vector2 Ahead = Vector2.UnitX;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Acceleration_speeds_the_blob_up_for_its_time_behind_a_sparse_trail(bool topLevel)
    {
        using var game = TestGame.InEmptyArena();
        var player = Arm(game, "acceleration", topLevel);
        player.MovementDirection = Ahead;
        game.RunFrames(10);
        // This is the yardstick for the boost and for the return to normal, so the frames before
        // it must bring the blob to its steady speed.
        var cruising = player.CurrentSpeed;

        player.AbilitySlot.TryToUse();
        // The first check below already demands the raised speed, so the ability gets a frame to
        // take hold.
        game.RunFrames(1);
        var mostParts = 0;
        // The condition doubles as a probe: whenever it is evaluated it asserts the boost and
        // keeps the highest count of trail parts. A cruising speed of 10 would have to stay above
        // 12 until the ability ends.
        game.RunUntil(() =>
        {
            Assert.True(player.CurrentSpeed > 1.2f * cruising, $"{player.CurrentSpeed} against {cruising}");
            mostParts = Math.Max(mostParts, InPlay<SpriteTrailPart>().Count);
            return !player.AbilitySlot.Data.IsInUse;
        });
        game.RunFrames(1);

        Assert.Equal(cruising, player.CurrentSpeed, 3);

        // A few copies behind, not a crowd of them that hides the floor.
        Assert.InRange(mostParts, 3, 30);
        game.RunUntil(() => InPlay<SpriteTrailPart>().Count == 0, maxFrames: 90);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lasso_holds_the_first_blob_it_meets_and_one_no_bigger_than_its_thrower_longest(bool topLevel)
    {
        using var game = TestGame.InEmptyArena();
        var player = Arm(game, "lasso", topLevel);
        // The two small blobs stand in one line, so the upward lasso meets this one before the one
        // behind it. The big one stands on the opposite side for the other lasso. With 30 and 130
        // likes they lie on either side of the thrower's 100.
        var small = game.SpawnBeside(player, likes: 30, Vector2.UnitY, gap: 3);
        var behind = game.SpawnBeside(small, likes: 30, Vector2.UnitY, gap: 2);
        var big = game.SpawnBeside(player, likes: 130, -Vector2.UnitY, gap: 3);

        // A blob that stands still throws up and down.
        player.AbilitySlot.TryToUse();
        // The first level must throw exactly 2, as both bounds are then 2; the top level may throw
        // 4 to 20.
        Assert.InRange(InPlay<Lasso>().Count, topLevel ? 4 : 2, topLevel ? 20 : 2);
        // A multiplier of 0 marks a held blob, and 1 a blob that is not slowed at all.
        game.RunUntil(() => small.SlowdownMultiplier == 0 && big.SlowdownMultiplier == 0, maxFrames: 30);

        Assert.Equal(1, behind.SlowdownMultiplier);
        var bigHeld = game.RunUntil(() => big.SlowdownMultiplier > 0, maxFrames: 300);
        // The second wait starts where the first ended, so the two are added. If the big blob
        // breaks free after 60 frames and the small one 45 later, the small one was held for 105.
        var smallHeld = bigHeld + game.RunUntil(() => small.SlowdownMultiplier > 0, maxFrames: 300);
        Assert.True(smallHeld > bigHeld + 10, $"{smallHeld} frames against {bigHeld}");
        Assert.Equal((30, 30, 130), (small.ScoreValue, behind.ScoreValue, big.ScoreValue));
        game.RunUntil(() => InPlay<Lasso>().Count == 0 && InPlay<SpriteFX>().Count == 0, maxFrames: 300);
    }

    [Theory]
    [InlineData(30, 2, true)]
    [InlineData(400, 2, true)]
    [InlineData(30, 5, false)]
    [InlineData(400, 5, false)]
    public void A_lasso_catches_within_the_same_reach_of_its_line_from_a_big_thrower_as_from_a_small_one(
        float throwerLikes, float offLine, bool caught)
    {
        using var game = TestGame.InEmptyArena();
        var player = Arm(game, "lasso", topLevel: false);
        player.Resize(throwerLikes);
        // The distance along the throw is counted from the thrower's rim, so it stays 4 whatever
        // the thrower's size. Only the sideways offset decides between a catch and a miss.
        var target = game.SpawnBlob(likes: 10, at: new Vector2(offLine, player.MassRadius + 4));
        game.RunFrames(1);

        player.AbilitySlot.TryToUse();
        var held = false;
        // The assignment inside the condition latches a catch and ends the wait at once. After a
        // miss it stays false, and the wait ends when the last lasso is gone.
        game.RunUntil(() => (held |= target.SlowdownMultiplier == 0) || InPlay<Lasso>().Count == 0, maxFrames: 300);

        Assert.Equal(caught, held);
    }

    [Fact]
    public void A_flying_lasso_draws_the_food_beside_its_way_in_towards_itself()
    {
        using var game = TestGame.InEmptyArena();
        var player = Arm(game, "lasso", topLevel: false);
        // Twelve pieces, one unit apart, form a row parallel to the throw and 2.5 to its side.
        var beside = Enumerable.Range(0, 12)
            .Select(step => PlaceFood(new Vector2(2.5f, player.MassRadius + 4 + step)))
            .ToList();
        game.RunFrames(30);

        // The thrower goes, so that only the lasso moves the food.
        player.AbilitySlot.TryToUse();
        player.PlaceAt(TestGame.PlayerCorner);
        game.RunUntil(() => InPlay<Lasso>().Count == 0, maxFrames: 300);
        game.RunFrames(30);

        Assert.All(beside, food => Assert.True(food.CanBeConsumed && food.SceneObject.IsActive));
        // Starting from 2.5, at least one piece must come more than half a unit closer, while none
        // may drift outwards by 0.1 or more.
        Assert.Contains(beside, food => food.Position.X < 2);
        Assert.All(beside, food => Assert.True(food.Position.X < 2.6f, $"{food.Position}"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_grenade_blows_a_share_of_likes_out_of_the_blobs_where_it_lands_and_slows_them(bool topLevel)
    {
        using var game = TestGame.InEmptyArena();
        var player = Arm(game, "grenade", topLevel);
        player.MovementDirection = Ahead;
        player.AbilitySlot.TryToUse();
        var grenade = Assert.Single(InPlay<HolyNade>());
        // The direction was needed for the throw alone; stopping keeps the player from following
        // the grenade into its blast.
        player.StopMovement();
        var landing = new Vector2(float.NaN);
        // The left side is read before the assignment on the right, so this compares the previous
        // position with the current one and stores the latter. Not-a-number equals nothing, so the
        // first check cannot pass; the wait ends once two checks in a row see the same place.
        game.RunUntil(() => landing == (landing = grenade.Position));

        var near = game.SpawnBlob(likes: 100, at: landing + new Vector2(0, grenade.DangerRadius * 0.5f));
        // Both blobs have 100 likes and so share a radius, which leaves this one's rim 5 units
        // outside the danger circle.
        var far = game.SpawnBlob(likes: 100, at: landing + new Vector2(0, grenade.DangerRadius + near.MassRadius + 5));
        var thrownFrom = player.ScoreValue;
        game.RunUntil(() => !grenade.IsCommissioned, maxFrames: 180);
        game.RunFrames(2);

        Assert.InRange(near.ScoreValue, 50, 95);
        Assert.InRange(near.SlowdownMultiplier, 0.1f, 0.9f);
        Assert.Equal((100, 1f), (far.ScoreValue, far.SlowdownMultiplier));
        Assert.Equal(thrownFrom, player.ScoreValue);
        game.RunUntil(() => near.SlowdownMultiplier == 1, maxFrames: 240);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Beams_strike_the_nearest_blobs_one_each_and_knock_them_back(bool topLevel, int struck)
    {
        using var game = TestGame.InEmptyArena();
        var player = Arm(game, "beam", topLevel);
        var nearest = game.SpawnBeside(player, likes: 40, Ahead, gap: 8);
        var next = game.SpawnBeside(player, likes: 40, Vector2.UnitY, gap: 14);
        var before = nearest.Position;
        List<Blob> hit = [];
        // The list records order as well as number, so a second hit on the same blob would also
        // fail the comparison below.
        nearest.LostScore.Subscribe(() => hit.Add(nearest));
        next.LostScore.Subscribe(() => hit.Add(next));

        player.AbilitySlot.TryToUse();
        game.RunUntil(() => InPlay<HateBeam>().Count == 0, maxFrames: 120);

        // The slice keeps the expected victims, nearest first: one at the first level, both at the
        // top level.
        Assert.Equal(new[] { nearest, next }[..struck], hit);
        Assert.InRange(nearest.ScoreValue, 25, 38);
        Assert.True(Vector2.Dot(nearest.Position - before, Ahead) > 0.5f, $"{before} to {nearest.Position}");
        // At the top level both beams must take the same amount; at the first level the second
        // blob keeps its 40.
        Assert.Equal(topLevel ? nearest.ScoreValue : 40, next.ScoreValue);
    }

    [Fact]
    public void A_beam_flies_as_fast_and_tests_as_far_ahead_from_a_big_blob_as_from_a_small_one_and_only_looks_bigger()
    {
        (float Speed, float TipAhead, float Look) Launch(float likes)
        {
            using var game = TestGame.InEmptyArena();
            var player = Arm(game, "beam", topLevel: false);
            player.Resize(likes);
            game.SpawnBeside(player, likes: 10, Ahead, gap: 20);
            player.AbilitySlot.TryToUse();
            var beam = Assert.Single(InPlay<HateBeam>());
            var tip = beam.SceneObject.Tree().Single(part => part.Name == "Tip").Transform;
            // Projecting the offset onto the beam's own up axis gives the tip's lead along the
            // flight, whichever way the beam points.
            var tipAhead = Vector2.Dot(tip.Position2D - beam.Transform.Position2D, beam.Transform.Up);
            // The length of the matrix's x axis is the bolt's scale as drawn, including what its
            // parents add.
            var look = beam.SceneObject.Tree().Single(part => part.Name == "Bolt").Transform.Matrix.X.Length();
            game.RunFrames(1);
            var from = beam.Transform.Position2D;
            game.RunFrames(2);
            return (Vector2.Distance(from, beam.Transform.Position2D) / (2 * TestRuntime.DefaultFrameTime), tipAhead, look);
        }

        // Both are still inside their blobs, where a beam flies at three times its speed.
        var (small, big) = (Launch(100), Launch(1000));
        Assert.InRange(small.Speed, 70, 82);
        Assert.Equal(small.Speed, big.Speed, 0.1f);
        Assert.Equal(0.2f, small.TipAhead, 1e-3f);
        Assert.Equal(small.TipAhead, big.TipAhead, 1e-3f);
        Assert.True(big.Look > 2 * small.Look, $"{big.Look} against {small.Look}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Followers_feed_their_blob_and_die_striking_a_bigger_one(bool topLevel)
    {
        using var game = TestGame.InEmptyArena();
        var player = Arm(game, "followers", topLevel);
        var followers = player.FollowerPoints.AttachedFollowers;
        player.AbilitySlot.TryToUse();
        game.RunFrames(30);
        var count = followers.Count;
        Assert.InRange(count, 2, 8);
        // Followers move, so their position is read anew at each use.
        Vector2 At(Follower follower) => follower.Transform.Position2D;

        var prey = game.SpawnBlob(likes: 2, at: At(followers[0]));
        game.RunUntil(() => !prey.CanBeConsumed, maxFrames: 30);
        Assert.Equal(count, followers.Count);
        // The player began with 100, so the likes of the swallowed prey must have reached it.
        Assert.True(player.ScoreValue > 100);

        // Too big for a follower to swallow, too small to eat the player.
        var big = game.SpawnBlob(likes: 110, at: At(followers[0]));
        // The radius is known only after spawning, so the blob is moved now. Its centre goes
        // outwards from the player, past the follower, by its radius less 1: with a radius of 6 it
        // lies 5 beyond, and the follower sits 1 inside the rim that faces the player.
        big.PlaceAt(At(followers[0]) + (At(followers[0]) - player.Position).NormalisedOrZero() * (big.MassRadius - 1));
        game.RunUntil(() => followers.Count < count, maxFrames: 30);

        Assert.InRange(big.ScoreValue, 80, 109);
        Assert.True(big.CanBeConsumed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Like_theft_drains_the_blobs_in_reach_into_the_thief_and_spares_those_beyond(bool topLevel)
    {
        using var game = TestGame.InEmptyArena();
        var player = Arm(game, "like-theft", topLevel);
        var near = game.SpawnBeside(player, likes: 100, Ahead, gap: 3);
        var far = game.SpawnBeside(player, likes: 100, Vector2.UnitY, gap: 40);
        var before = player.ScoreValue;

        player.AbilitySlot.TryToUse();
        game.RunUntil(() => !player.AbilitySlot.Data.IsInUse, maxFrames: 600);
        // Likes still on their way need time to arrive before the two scores are balanced.
        game.RunFrames(60);

        var stolen = 100 - near.ScoreValue;
        Assert.InRange(stolen, 3, 60);
        // Nothing may be lost or invented: a victim left with 85 means a thief with 115.
        Assert.Equal(before + stolen, player.ScoreValue);
        Assert.Equal(100, far.ScoreValue);
        game.RunUntil(() => InPlay<LikeTheftFX>().Count == 0, maxFrames: 120);
    }

    [Fact]
    public void The_theft_effect_picks_up_again_when_the_thiefs_area_comes_back()
    {
        using var game = TestGame.InEmptyArena();
        var player = Arm(game, "like-theft", topLevel: false);
        game.SpawnBeside(player, likes: 100, Ahead, gap: 3);
        player.AbilitySlot.TryToUse();
        // The list pattern matches exactly one effect, so the emitter is read only when there is
        // one to read.
        game.RunUntil(() => InPlay<LikeTheftFX>() is [var fx] && Emitter(fx, "Likes").ParticleCount > 0, maxFrames: 30);
        var effect = Assert.Single(InPlay<LikeTheftFX>());

        // The data is held on to, so that the same area can be put back while the ability still
        // runs.
        var area = player.EntityContainer.Get<TransferAreaData>();
        player.EntityContainer.RemoveDirect<TransferAreaData>();
        game.RunFrames(2);
        Assert.False(Emitter(effect, "Aura").Emitting);
        player.EntityContainer.AddSet(area);
        game.RunFrames(40);

        // The effect from before must resume; a replacement taken from the pool would fail here.
        Assert.Equal([effect], InPlay<LikeTheftFX>());
        Assert.True(Emitter(effect, "Aura").Emitting);
        Assert.InRange(Emitter(effect, "Likes").ParticleCount, 1, int.MaxValue);

        static ParticleEmitter Emitter(LikeTheftFX fx, string name) =>
            fx.SceneObject.Tree().Single(part => part.Name == name).Get<ParticleEmitter>();
    }

    [Theory]
    [InlineData("acceleration", 20)]
    [InlineData("lasso", 4)]
    [InlineData("followers", 20)]
    [InlineData("grenade", 30)]
    [InlineData("beam", 3)]
    [InlineData("like-theft", 40)]
    public void Leaving_a_match_with_an_ability_at_work_leaves_nothing_of_it_in_the_next(string ability, int frames)
    {
        using var game = TestGame.InEmptyArena();
        game.LeaveMatch();
        // The baseline is taken in the lobby before the ability is used, and compared with a
        // second count in the lobby at the end.
        var lobby = Census(game);
        game.StartMatch();
        var player = Arm(game, ability, topLevel: true);
        game.SpawnBeside(player, likes: 40, Ahead, gap: 3);
        game.SpawnBeside(player, likes: 40, -Ahead, gap: 3);
        player.MovementDirection = Ahead;
        player.AbilitySlot.TryToUse();
        game.RunFrames(frames);
        // Without this check the test would pass even if the ability had put nothing into play or
        // had already finished.
        Assert.Contains(InPlay<object>(), IsOfAnAbility);

        game.LeaveMatch();
        game.StartMatch();
        game.RunFrames(5);

        Assert.DoesNotContain(InPlay<object>(), IsOfAnAbility);
        Assert.Equal(1, game.Player.AccelerationMultiplier);
        game.LeaveMatch();
        Assert.Equal(lobby, Census(game));
    }

    /// <summary>A follower on its way out has left its ring, so the blob's own clean-up no longer reaches it.</summary>
    [Fact]
    public void A_follower_shrinking_away_as_the_match_ends_leaves_with_it()
    {
        using var game = TestGame.InEmptyArena();
        var player = Arm(game, "followers", topLevel: false);
        player.AbilitySlot.TryToUse();
        game.RunFrames(30);
        // The reference is taken first, because a follower on its way out is no longer in the
        // list.
        var follower = player.FollowerPoints.AttachedFollowers[0];
        follower.DestroyViaAnim();
        // A few frames put the end of the match in the middle of the shrinking.
        game.RunFrames(3);

        game.LeaveMatch();

        Assert.False(follower.IsCommissioned);
    }

    // An effect that rode on a blob may wait, switched off, for its pool to take it back.
    private static bool IsOfAnAbility(object element) =>
        element is Lasso or HolyNade or HateBeam or Follower or LikeTheftFX or SpriteFX or SpriteTrailPart
        && ((SceneComponent)element).SceneObject.IsActive;

    /// <summary>Gives sounds and effects ten seconds to end, and counts the entities and the pooled objects in use.</summary>
    private static (int Entities, int InUse) Census(TestGame game)
    {
        // The longest frame the clock allows covers the time in few steps.
        game.RunFrames(40, Clock.MaxFrameTime);
        return (World.Current.EntityCount, PoolingExt.InUseElements.Count());
    }

    /// <summary>Gives the player, at the origin and with 100 likes, an ability at its first or its top level.</summary>
    internal static Blob Arm(TestGame game, string ability, bool topLevel)
    {
        var player = game.Player;
        player.PlaceAt(Vector2.Zero);
        player.Resize(likes: 100);
        player.AbilitySlot.SetAbility(game.Content.Get<AbilityBase>($"abilities/{ability}"));
        if (topLevel)
            player.AbilitySlot.AddLevelExperience(100_000);

        // Guards the tests that rely on the level: it fails if the experience given falls short of
        // the top level, or if a fresh ability does not start at 0.
        Assert.Equal(topLevel ? player.AbilitySlot.Data.MaxLevel : 0, player.AbilitySlot.Data.FlooredLevel);
        return player;
    }
}

internal static class AbilityArena
{
    /// <summary>Puts a blob beside another, with a gap between their rims.</summary>
    public static Blob SpawnBeside(this TestGame game, Blob neighbour, float likes, Vector2 direction, float gap)
    {
        // The blob's radius is known only once it exists, so it first appears far off, clear of
        // the neighbour.
        var blob = game.SpawnBlob(likes, at: neighbour.Position + 100 * direction);
        // The direction must have length 1 for the gap to come out right. Radii of 5 and 3 with a
        // gap of 2 put the centres 10 apart.
        blob.PlaceAt(neighbour.Position + direction * (neighbour.MassRadius + blob.MassRadius + gap));
        return blob;
    }
}
