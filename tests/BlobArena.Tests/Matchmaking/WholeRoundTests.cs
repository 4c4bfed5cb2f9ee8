/*
 * Plays one continuous session through the interface, from typing a name in the lobby to a restart
 * of the game. Each stage builds on the last: food makes the player big enough to eat, eating
 * changes its rank and its eyes, hazards cost it likes, and what remains is paid as coins.
 * Steering goes through simulated pointer moves, and waits are tied to conditions because
 * animations and counters take time.
 */
using DangerSources;
using Data;
using Data.Gameplay;
using Profile;
using RuntimeSettings;
using SignalsFramework;

namespace BlobArena.Tests;

public sealed class WholeRoundTests
{
    private const string Level = """
        opponentCount: 1,
        defaultOpponentPreset: { minMax: [12, 12] },
        dangerSourceSetup: { setupData: [[1, 1, 1, 1, levels/sets/spikes], [1, 1, 1, 1, levels/sets/black-holes]] }
        """;

    private static readonly Vector2 Grip = new(270, 480);

    [Fact]
    public void A_round_by_pointer_alone_from_typing_a_name_to_a_bigger_start_and_a_restart()
    {
        var content = TestRuntime.Overlaid(TestGame.EmptyArenaFiles(Level));
        using var game = new TestGame(options => options with { Content = content });
        game.TapWhenReady("Lobby/Name");
        // One press for each character a name may have, so that a default name of any permitted
        // length is cleared.
        game.PressKey(Key.Backspace, times: PlayerProfile.MaxNameLength);
        game.TypeText("Wobbler");
        game.Play();
        var player = game.Player;
        var eyes = CountParts(player.EyeSetup.SceneObject);
        // Participants are in ranking order, and the opponent's 12 likes put it ahead of the new
        // player. After the meal the player is expected at index 0.
        Assert.Equal("Wobbler", game.Participants[1].Name);

        // Ten units towards the world's origin, so that the food and the prey lie inwards from the
        // player.
        var ahead = -Vector2.Normalize(player.Position) * 10;
        Hub.SpawnFoodRequest.Fire(new FoodSpawnData { Position = player.Position + ahead, FoodCount = 40 });
        SteerTo(game, player.Position + ahead, until: () => player.ScoreValue >= 40);
        var prey = game.SpawnBlob(likes: 20, at: player.Position + 2 * ahead);
        SteerTo(game, prey.Position, until: () => PlayerProfile.Stats.OpponentsEaten > 0);
        game.RunUntil(() => CountParts(player.EyeSetup.SceneObject) > eyes);
        Assert.True(game.Participants[0].ControlledByPlayer);

        var hazards = game.Runtime.Scene.FindAll<DangerSource>().ToList();
        Assert.Equal(2, hazards.Count);
        foreach (var hazard in hazards)
        {
            // Read afresh for each hazard, so that each of the two has to take likes of its own.
            var likes = player.ScoreValue;
            SteerTo(game, hazard.Transform.Position2D, until: () => player.ScoreValue < likes);
        }

        game.GoHome();
        var coins = PlayerProfile.SoftCurrency;
        // At least one coin is needed, or the comparisons of the displayed balance would prove
        // nothing.
        Assert.InRange(coins, 1, int.MaxValue);
        game.RunUntil(() => game.TextOf("Lobby/Coins") == $"{coins}");

        game.TapWhenReady("Lobby/StartBigger");
        game.WatchVideo();
        game.RunUntil(() => !game.LobbyIsShown);
        Assert.Equal(Settings.GameSettings.StartBiggerLikeCount, game.Player.ScoreValue);

        game.Restart();
        game.RunFrames(60);
        // The bigger start was not added to by eating, so the match cut off by the restart leaves
        // the balance as it was.
        Assert.Equal(("Wobbler", $"{coins}"), (game.TextOf("Lobby/Name"), game.TextOf("Lobby/Coins")));
    }

    private static int CountParts(SceneObject root) => root.Tree().Count();

    /// <summary>
    /// Holds the pointer 80 pixels from the grip and recomputes the direction on each pass, since
    /// the player moves. MovePointer is what advances the game in this loop. It gives up after 3600
    /// passes, a minute of play, and the assertion then fails.
    /// </summary>
    private static void SteerTo(TestGame game, Vector2 target, Func<bool> until)
    {
        game.PressPointer(Grip);
        for (var frames = 0; frames < 3600 && !until(); frames++)
            game.MovePointer(Grip + Vector2.Normalize(target - game.Player.Position) * 80);

        Assert.True(until());
        game.LiftPointer();
    }
}
