/*
 * Plays the real opponent tree, first in an empty arena under several seeds and then in a whole
 * match. The arena tests set up a chase, a hunt or a trap and run frames until the opponent reacts
 * or a frame limit is reached. The match test instead counts events through subscriptions and
 * follows positions, and judges the totals at the end.
 */
using Blobs;
using Data;

namespace BlobArena.Tests.Opponents;

/// <summary>The real opponent, whichever personality the seed gives it.</summary>
public sealed class OpponentTests
{
    public static TheoryData<int> Seeds => [1, 2, 3, 4];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void An_opponent_runs_from_a_bigger_blob_but_a_steady_chase_catches_it(int seed)
    {
        using var game = TestGame.InEmptyArena(configure: options => options with { Seed = seed });
        game.Player.PlaceAt(Vector2.Zero);
        game.Player.Resize(likes: 50);
        var prey = game.SpawnOpponent(likes: 20, at: new(12, 0));
        game.RunFrames(45);
        // The prey began at x 12, so it has to gain more than 3 in these 45 frames.
        Assert.True(prey.Position.X > 15);

        game.RunUntil(
            () =>
            {
                // The condition also steers: it turns the player towards the prey each time it is
                // checked, which makes the chase steady.
                game.Player.MovementDirection = prey.Position - game.Player.Position;
                return !prey.CanBeConsumed;
            },
            maxFrames: 60 * 20);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void An_opponent_hunts_a_smaller_blob_ahead_unless_that_is_protected_and_lets_go_when_eaten(int seed)
    {
        using var game = TestGame.InEmptyArena(configure: options => options with { Seed = seed });
        var hunter = game.SpawnOpponent(likes: 50, Vector2.Zero);
        game.Player.SetInvincible(true);
        for (var frame = 0; frame < 60; frame++)
        {
            // Done again before each frame, as the hunter moves and turns; the player has to stay
            // in front of it for the lack of a target to mean anything.
            KeepPlayerAheadOf(hunter);
            game.RunFrames(1);
            Assert.False(hunter.AI!.HasTarget);
        }

        game.Player.SetInvincible(false);
        game.RunUntil(() => KeepPlayerAheadOf(hunter).CurrentBlobPursuers == 1, maxFrames: 30);
        // Takes the player out of the hunter's way before the hunter itself is removed.
        game.Player.PlaceAt(TestGame.PlayerCorner);
        hunter.Consume(0);
        game.RunUntil(() => !hunter.IsCommissioned);

        Assert.Equal(0, game.Player.CurrentBlobPursuers);

        Blob KeepPlayerAheadOf(Blob blob)
        {
            // A blob that has not moved may have no heading, and a zero one would put the player
            // right on top of it.
            var ahead = blob.Heading == Vector2.Zero ? Vector2.UnitX : blob.Heading;
            game.Player.PlaceAt(blob.Position + ahead * (blob.MassRadius + 4));
            return game.Player;
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void An_opponent_too_wide_to_mind_hazards_still_backs_out_of_a_spike_that_it_presses_into(int seed)
    {
        // A spike throws back any blob faster than it moves, so one that pushes on into it beside a wall is held there.
        using var game = TestGame.InEmptyArena(configure: options => options with { Seed = seed });
        // Comes to -198.5, so the blob starts at y -175.9 and the spike is 20 to the right and 7.4
        // higher.
        var floor = -200 + 1.5f;
        var blob = game.SpawnOpponent(likes: 150, at: new(0, floor + 22.6f));
        var spike = game.PlaceSpike(new(20, floor + 30));
        // Eleven pieces of food beyond the spike draw the blob on past it.
        for (var x = 40; x <= 120; x += 8)
            game.PlaceFood(new(x, floor + 20));

        blob.MovementDirection = Vector2.UnitX;

        // A negative product means that the blob is moving away from the spike.
        game.RunUntil(() => Vector2.Dot(blob.MovementDirection, spike.Position - blob.Position) < 0, maxFrames: 45);
    }

    [Fact]
    public void In_a_real_match_opponents_gather_eat_each_other_and_fire_and_none_stands_still()
    {
        using var game = new TestGame();
        game.StartMatch();
        game.Player.Invincibility.StopInvincibility();
        // An invincible player is not hunted, so the opponents are left to eat one another.
        game.Player.SetInvincible(true);
        // Copied to a list, because the match changes which blobs are in play while the test still
        // needs those it began with.
        var opponents = BlobSystem.Blobs.Where(blob => blob.AI is not null).ToList();
        var (eaten, fired, meals) = (0, 0, 0);
        Hub.BlobRemoved.Subscribe(() => eaten++).Until(game.Runtime.Lifetime);
        foreach (var opponent in opponents)
        {
            opponent.AbilitySlot.AbilityUsed.Subscribe(() => fired++).Until(game.Runtime.Lifetime);
            opponent.ScoreIncreased.Subscribe(() => meals++).Until(game.Runtime.Lifetime);
        }

        for (var spell = 0; spell < 6; spell++)
        {
            // Positions are taken afresh for each spell of 5 s, so a blob that stops later in the
            // match is found as well.
            var unmoved = opponents.ToDictionary(blob => blob, blob => blob.Position);
            for (var frame = 0; frame < 5 * 60; frame++)
            {
                game.RunFrames(1);
                foreach (var (blob, start) in unmoved)
                {
                    // Crosses off blobs that have moved or left play. Removing entries while
                    // looping over a Dictionary is allowed in .NET; adding them is not.
                    if (!blob.IsInPlay || Vector2.Distance(blob.Position, start) > 1)
                        unmoved.Remove(blob);
                }
            }

            Assert.Empty(unmoved);
        }

        // Over 30 s, a sixth of the opponents are eaten, a third of them fire and each takes ten meals.
        var count = opponents.Count;
        // The divisions drop the remainder: 20 opponents would need at least 4 eaten, 7 uses and
        // 201 meals.
        Assert.True(
            eaten > count / 6 && fired > count / 3 && meals > 10 * count,
            $"{eaten} eaten, {fired} uses, {meals} meals among {count} opponents");
    }
}
