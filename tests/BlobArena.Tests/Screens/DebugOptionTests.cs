/*
 * Taps the debug options in the lobby and in a match, then checks their effect on the screen and
 * in PlayerProfile or the player's blob. Both tests open the lobby through WithDebugOptions, and
 * each step builds on the state that the steps before it left, so their order matters.
 */
using Data;
using Data.States;
using Profile;
using static BlobArena.Tests.Screens.ScreenFixture;

namespace BlobArena.Tests.Screens;

public sealed class DebugOptionTests
{
    [Fact]
    public void The_options_of_the_lobby_change_coins_level_abilities_missions_and_stats()
    {
        using var game = OpenLobby(new PlayerData { SelectedSocial = "beam" }, WithDebugOptions);
        Assert.StartsWith("Unlock at level", game.TextOf("Ability"));

        // The expected numbers are running totals from an empty purse: 100, then 100 + 1000, then
        // 1100 + 10000.
        foreach (var (option, coins) in new[]
        {
            ("AddSoftCurrency100", 100), ("AddSoftCurrency1000", 1100), ("AddSoftCurrency10000", 11100),
        })
        {
            game.TapDebugOption(option);
            Assert.Equal(($"{coins}", coins), (game.TextOf("Lobby/Coins"), PlayerProfile.SoftCurrency));
        }

        game.TapDebugOption("IncrementLevel");
        game.TapDebugOption("IncrementLevel");
        Assert.Equal("Level 3", game.TextOf("Lobby/Level"));
        game.TapDebugOption("DecrementLevel");
        Assert.Equal("Level 2", game.TextOf("Lobby/Level"));

        game.TapDebugOption("SetAllSocialAsUnlocked");
        Assert.Equal("Beam", game.TextOf("Ability"));

        game.TapDebugOption("CompleteCurrentMissions");
        game.Settle();
        Assert.All([1, 2, 3], row => Assert.True(game.CanTap($"Mission{row}/Claim")));
        // Completing the missions only makes their rewards claimable; the balance stays put until
        // a claim.
        Assert.Equal(11100, PlayerProfile.SoftCurrency);

        game.TapDebugOption("SetFiveMinutesToStats");
        Assert.Equal((300, 300), (PlayerProfile.Stats.CurrentLeaderboardTime, PlayerProfile.Stats.BestLeaderboardTime));

        // These two options belong to a match. Tapped here, they must at least leave the lobby
        // standing.
        game.TapDebugOption("CompleteLevelGoal");
        game.TapDebugOption("AddLikes");
        game.Settle();
        Assert.True(game.LobbyIsShown);
    }

    [Fact]
    public void The_options_of_a_match_change_likes_protect_the_player_hide_the_display_and_meet_the_goal()
    {
        // Out of reach of the level's goal, which likes could meet.
        var arena = TestRuntime.Overlaid(TestGame.EmptyArenaFiles());
        using var game = OpenLobby(configure: options => WithDebugOptions(options) with { Content = arena });
        game.Play();
        var likes = game.Player.ScoreValue;

        foreach (var (option, change) in new[]
        {
            ("AddLikes", 1), ("AddX10Likes", 10), ("AddX100Likes", 100),
            ("RemoveLikes", -1), ("RemoveX10Likes", -10), ("RemoveX100Likes", -100),
        })
        {
            game.TapDebugOption(option);
            // The assignment inside the assertion carries the expected score forward. The six
            // changes sum to 111 - 111 = 0, so the loop ends on the score it started with.
            Assert.Equal(likes += change, game.Player.ScoreValue);
        }

        // The score is back at its start, and taking away another hundred must stop at zero and
        // not go negative.
        game.TapDebugOption("RemoveX100Likes");
        Assert.Equal(0, game.Player.ScoreValue);

        game.TapDebugOption("ToggleGodMode");
        Assert.True(game.Player.EntityContainer.HasComponent<Invincible>());
        game.TapDebugOption("ToggleGodMode");
        Assert.False(game.Player.EntityContainer.HasComponent<Invincible>());

        game.TapDebugOption("ToggleGameUI");
        // Home stands for the whole match display here: hidden by the first toggle, and usable
        // again after the second, not merely visible.
        Assert.False(game.IsVisible("MatchDisplay/Home"));
        game.TapDebugOption("ToggleGameUI");
        Assert.True(game.CanTap("MatchDisplay/Home"));

        game.TapDebugOption("CompleteLevelGoal");
        game.RunUntil(() => game.GoalPopupIsShown);
    }

    private static RuntimeOptions WithDebugOptions(RuntimeOptions options) => options with { DebugOptions = true };
}
