using Matchmaking;
using Profile;

namespace BlobArena.Tests;

public sealed class ReviveTests
{
    private const int WarmUpFrames = 20 * 60, MostFramesToBeEaten = 15 * 60, SafeFrames = 5 * 60;

    /// <summary>
    /// A revive bought with a video puts the player back somewhere it can take its bearings: after a match has run
    /// long enough for the opponents to grow, and a death among them, a player that stands still after coming back is
    /// not eaten before it has had a few seconds beyond its protection.
    /// </summary>
    [Theory]
    [InlineData(1, 7)]
    [InlineData(5, 7)]
    [InlineData(10, 6)]
    public void A_revived_player_that_stands_still_is_not_eaten_soon_after(int level, int seeds)
    {
        List<string> eatenSoon = [];
        for (var seed = 1; seed <= seeds; seed++)
        {
            using var game = new TestGame(options => options with { Seed = 1000 * level + seed });
            game.RestartWith(new PlayerData { CurrentLevel = level - 1, VisualCurrentLevel = level - 1 });
            game.StartMatch();
            var player = game.Participants.Single(participant => participant.ControlledByPlayer);

            // The opponents grow while the player is kept out of their way, and then it is eaten where it stands.
            game.Player.Invincibility.StopInvincibility();
            game.Player.SetInvincible(true);
            game.RunFrames(WarmUpFrames);
            game.Player.SetInvincible(false);
            if (RunWhile(game, () => player.HasBlob, MostFramesToBeEaten) == MostFramesToBeEaten)
                game.Player.Consume(0);

            game.Revive();
            var alive = RunWhile(game, () => player.HasBlob, SafeFrames);
            if (alive < SafeFrames)
                eatenSoon.Add($"seed {1000 * level + seed}: eaten {alive / 60f:F1} s after coming back");

        }

        Assert.Empty(eatenSoon);
    }

    /// <summary>Runs frames while the condition holds, up to a limit, and returns how many ran.</summary>
    private static int RunWhile(TestGame game, Func<bool> condition, int maxFrames)
    {
        var frames = 0;
        for (; frames < maxFrames && condition(); frames++)
            game.RunFrames(1);

        return frames;
    }
}
