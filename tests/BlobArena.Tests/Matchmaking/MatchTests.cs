/*
 * Plays whole or partial matches inside a TestGame and checks what they do to the opponents, the
 * ranking, the statistics and the coins. Most cases start an arena from a few level fields, write
 * likes straight onto the blobs instead of playing for them, then run frames so that the game
 * reacts to the new values. The outcome is read from the participants or from the static
 * PlayerProfile, which keeps its totals after the match is left. Events come in through Hub, and a
 * listener has to be in place before the step that fires them.
 */
using Blobs;
using Data;
using Data.Gameplay;
using Matchmaking;
using Profile;
using RuntimeSettings;
using SignalsFramework;
using UpdateSys;

namespace BlobArena.Tests;

public sealed class MatchTests
{
    /// <summary>
    /// The third case asks for 2 and then 4 preset opponents in a level with room for 3, so all 3
    /// come from presets. In the second, 2 of 5 do and the other 3 start invincible.
    /// </summary>
    [Theory]
    [InlineData(5, "[]", 0)]
    [InlineData(5, "[[2, 2, { minMax: [9, 9] }]]", 2)]
    [InlineData(3, "[[2, 2, { minMax: [9, 9] }], [4, 4, { minMax: [9, 9] }]]", 3)]
    public void A_level_fields_its_count_of_opponents_and_only_preset_ones_start_unprotected(
        int count, string presets, int fromPresets)
    {
        using var game = TestGame.InEmptyArena($"opponentCount: {count}, opponentPresets: {presets}");

        var opponents = game.Participants.Where(p => !p.ControlledByPlayer).Select(p => p.Blob!).ToList();

        // Opponents take the ids from 1 to count in any order and the player takes the next one,
        // so with five opponents the player's id is 6.
        Assert.Equal(Enumerable.Range(1, count), opponents.Select(blob => blob.Id).Order());
        Assert.Equal(count + 1, game.Player.Id);
        Assert.Equal(fromPresets, opponents.Count(blob => !blob.IsInvincible));
    }

    /// <summary>
    /// A new player stands still over the first hints, so on the first level no opponent may begin big enough to eat
    /// it: one that did would be the first to come for it once its protection ends.
    /// </summary>
    [Fact]
    public void No_opponent_on_the_first_level_starts_able_to_eat_a_new_player()
    {
        List<string> hungry = [];
        for (var seed = 1; seed <= 5; seed++)
        {
            // The game is built anew for each seed, so that one seed's start cannot affect the
            // next.
            using var game = new TestGame(options => options with { Seed = seed });
            game.RestartWith(new PlayerData());
            game.StartMatch();
            var opponents = game.Participants.Where(participant => !participant.ControlledByPlayer).Select(participant => participant.Blob!);
            // Offenders are collected rather than asserted one by one, so a failure names each
            // seed and size at once.
            hungry.AddRange(opponents.Where(opponent => opponent.CanConsume(game.Player)).Select(opponent => $"seed {seed}: {opponent.ScoreValue} likes"));
        }

        Assert.Empty(hungry);
    }

    /// <summary>
    /// Against 11 likes, 10.2 counts as 11 and ties, which the player wins, while 10 stays 10 and
    /// loses. Rounding down or to the nearest would turn 10.2 into 10 and put the player second.
    /// </summary>
    [Theory]
    [InlineData(10.2f, 0)]
    [InlineData(10f, 1)]
    public void The_ranking_goes_by_whole_likes_and_the_player_wins_a_tie(float likes, int place)
    {
        using var game = TestGame.InEmptyArena("opponentCount: 1");
        OpponentOf(game).Blob!.ScoreValue = 11;
        game.Player.ScoreValue = likes;
        // These frames let the ranking take in the new likes before the totals are read, so that
        // time spent under the old order stays out of the differences below.
        game.RunFrames(2);
        var stats = PlayerProfile.Stats;
        var (topFive, topOne) = (stats.TotalTopFiveTime, stats.TotalTopOneTime);

        game.RunFrames(60);
        game.LeaveMatch();

        // The saved position counts from one, while the place in the test data counts from zero.
        Assert.Equal(place + 1, stats.LastPosition);
        // Sixty frames make one second. With two participants, either place is within the top
        // five, so this time grows in both cases, and the next one grows just for the leader. The
        // tolerance of 0.05 s allows for three frames.
        Assert.Equal(1, stats.TotalTopFiveTime - topFive, 0.05);
        Assert.Equal(1 - place, stats.TotalTopOneTime - topOne, 0.05);
    }

    /// <summary>The one that can eat the other is always in front, whichever of them stands higher.</summary>
    [Fact]
    public void A_blob_that_ranks_higher_is_drawn_over_one_that_stands_higher_on_the_screen()
    {
        using var game = TestGame.InEmptyArena("opponentCount: 1");
        var (player, opponent) = (game.Player, OpponentOf(game).Blob!);
        player.ScoreValue = 300;
        opponent.ScoreValue = 100;
        // One player radius upwards leaves the two overlapping, with the smaller blob standing
        // higher.
        opponent.PlaceAt(player.Position + new Vector2(0, player.MassRadius));
        game.RunFrames(2);

        // Each blob may have several sprites, so the opponent's topmost has to lie below the
        // player's lowest. Comparing single sprites would miss parts that interleave.
        Assert.True(SortingOrders(opponent).Max() < SortingOrders(player).Min());
    }

    [Fact]
    public void An_eaten_opponent_is_back_two_seconds_later_under_a_new_name()
    {
        using var game = TestGame.InEmptyArena("opponentCount: 1");
        var opponent = OpponentOf(game);
        // The participant outlives its blob and is given a new name, so the old one must be read
        // before the death.
        var name = opponent.Name;
        game.Player.ScoreValue = 30;
        // Opponents that don't come from a preset start invincible, so the protection has to end
        // before this one can be eaten.
        opponent.Blob!.Invincibility.StopInvincibility();
        opponent.Blob.ScoreValue = 5;

        opponent.Blob.SetPosition(game.Player.Transform.Position);
        game.RunUntil(() => !opponent.HasBlob, maxFrames: 20);

        // The count starts in the frame where the blob is found gone. Two seconds are 120 frames,
        // and the range leaves a little room for the order of updates.
        Assert.InRange(game.RunUntil(() => opponent.HasBlob), 119, 123);
        Assert.NotEqual(name, opponent.Name);
        Assert.Equal((1, 0, true), (opponent.Blob.Id, opponent.TotalScore, opponent.Blob.IsInvincible));
        Assert.Equal((1, 1), (PlayerProfile.Stats.OpponentsEaten, PlayerProfile.Stats.TotalBlobsConsumed));
    }

    [Fact]
    public void The_player_is_revived_with_the_same_likes_and_only_the_first_death_offers_it()
    {
        using var game = TestGame.InEmptyArena();
        var endings = Endings();
        game.Player.ScoreValue = 40;
        game.RunFrames(1);

        // Ends the player's blob directly, with no eater needed.
        game.Player.Consume(0);
        game.RunFrames(40);
        Hub.RevivePlayer.Fire();
        game.RunFrames(2);
        Assert.Equal((40, true), (game.Player.ScoreValue, game.Player.IsInvincible));
        // This ends the blob although it was just seen to be invincible, and the second ending is
        // in the list as soon as the call returns.
        game.Player.Consume(0);

        Assert.Equal([false, true], endings.Select(ending => ending.RevivedAlready));
        Assert.All(endings, ending => Assert.Equal(GameOverReason.Consumed, ending.Reason));
        Assert.Equal(1, PlayerProfile.Stats.TotalReviveCount);
    }

    [Fact]
    public void A_met_goal_freezes_the_match_until_the_lobby_and_the_likes_are_paid_once()
    {
        using var game = new TestGame();
        game.StartMatch();
        var endings = Endings();
        var goal = game.Content.Get<Missions.MissionBase>("missions/goals/01");

        game.Player.ScoreValue = goal.Goal;
        // One frame lets the game notice the goal. The clock is read after it, so the ten frames
        // that follow must add nothing.
        game.RunFrames(1);
        var (time, likes) = (UpdateSystem.TimeTotal, game.Player.ScoreValue);
        game.RunFrames(10);
        Assert.Equal(time, UpdateSystem.TimeTotal);
        Hub.RequestLobbyTransition.Fire();

        Assert.Equal(GameOverReason.GoalComplete, Assert.Single(endings).Reason);
        Assert.Equal(1, UpdateSystem.TimeScale);
        Assert.Equal((1, 1), (PlayerProfile.CurrentLevel, PlayerProfile.TotalSessionsPlayed));
        // The balance is the goal's reward plus the coins for the likes held at the freeze, so a
        // second payment of either would show up here.
        Assert.Equal(goal.Reward + CoinsFor(likes), PlayerProfile.SoftCurrency);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(1.4f)]
    public void Losses_in_a_bigger_start_come_out_of_the_bonus_first(float shareOfBonusLost)
    {
        using var game = TestGame.InEmptyArena(beforeMatch: () => PlayerProfile.ShouldStartBigger = true);
        var bonus = Settings.GameSettings.StartBiggerLikeCount;
        Assert.Equal(bonus, game.Player.ScoreValue);
        game.Player.ScoreValue += 50;

        // With a bonus of 100, for example, a loss of 50 leaves all 50 earned likes in the total
        // score. A loss of 140 uses up the bonus and 40 earned likes, leaving 50 + 100 - 140 = 10.
        var loss = MathF.Round(bonus * shareOfBonusLost);
        game.Player.LooseScore(loss, game.Player.SceneObject);
        game.LeaveMatch();

        Assert.Equal(Math.Min(50, 50 + bonus - loss), PlayerProfile.Stats.TotalScore);
        // Unlike the total score, the coins here are worked out from all remaining likes, with
        // what is left of the bonus included.
        Assert.Equal(CoinsFor(bonus + 50 - loss), PlayerProfile.SoftCurrency);
        Assert.False(PlayerProfile.ShouldStartBigger);
    }

    [Fact]
    public void A_match_cut_short_by_quitting_is_paid_at_the_next_launch_and_its_bigger_start_is_gone()
    {
        using var game = TestGame.InEmptyArena(beforeMatch: () => PlayerProfile.ShouldStartBigger = true);
        game.Player.ScoreValue += 120;

        // The match is never left, so the first launch has to settle it. The second shows that it
        // is not paid again.
        for (var launch = 0; launch < 2; launch++)
        {
            game.Restart();
            game.RunFrames(1);
        }

        // The blob held the bonus plus 120, but just the 120 earned on top of it are paid and
        // scored.
        Assert.Equal(CoinsFor(120), PlayerProfile.SoftCurrency);
        Assert.Equal((120, 120), (PlayerProfile.Stats.TotalScore, PlayerProfile.Stats.BestScore));
        Assert.False(PlayerProfile.ShouldStartBigger);
    }

    /// <summary>
    /// The cast drops any fraction of a coin that the curve gives.
    /// </summary>
    private static int CoinsFor(float likes) => (int)Settings.GameSettings.LikesToSoftCurrency.Evaluate(likes);

    /// <summary>
    /// Single throws unless there is exactly one opponent, so callers need a level with an
    /// opponentCount of 1.
    /// </summary>
    private static MatchPlayerData OpponentOf(TestGame game) => game.Participants.Single(p => !p.ControlledByPlayer);

    private static IEnumerable<int> SortingOrders(Blob blob) =>
        blob.ModelTrm.SceneObject.Tree().SelectMany(part => part.Components).OfType<SpriteVisual>()
            .Select(sprite => sprite.SortingOrder);

    /// <summary>
    /// The returned list is live: endings fired later are added to it until the app's lifetime
    /// ends. Call it once the game is running and before the death or goal of interest.
    /// </summary>
    private static List<GameOverData> Endings()
    {
        var endings = new List<GameOverData>();
        Hub.GameOver.Subscribe(endings.Add).Until(App.Lifetime);
        return endings;
    }
}
