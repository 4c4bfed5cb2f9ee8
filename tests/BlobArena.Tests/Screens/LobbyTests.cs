/*
 * Drives the lobby as a player would, by taps, keys and frames, and checks what it shows, what it
 * stores in PlayerProfile and when it starts a match. OpenLobby gives most tests a lobby that is
 * ready for input, optionally with a prepared profile. Events are watched through Record(), which
 * has to be called before the action whose events are counted. Settle or RunUntil lets the screen
 * catch up before the next check.
 */
using Abilities;
using Data;
using Profile;
using static BlobArena.Tests.Screens.ScreenFixture;

namespace BlobArena.Tests.Screens;

public sealed class LobbyTests
{
    [Fact]
    public void Play_starts_one_match_however_often_it_is_pressed_and_Home_brings_the_lobby_back()
    {
        using var game = OpenLobby();
        var starts = Hub.GameStarted.Record();
        // The spot is taken once, so the second press lands on the same place whatever the first
        // one has done to the button.
        var play = game.CentreOf("Lobby/Play");
        Assert.Equal("Level 1", game.TextOf("Lobby/Level"));
        Assert.False(game.IsVisible("MatchDisplay/Home"));

        game.TapAt(play);
        game.TapAt(play);
        game.RunUntil(() => !game.LobbyIsShown);
        Assert.Single(starts);
        // Several fingers count during a match only; the lobby switches this off again, as the
        // check after GoHome shows.
        Assert.True(game.Runtime.Input.Multitouch);

        game.GoHome();
        game.Settle();
        Assert.False(game.Runtime.Input.Multitouch);
        Assert.False(game.IsVisible("MatchDisplay/Home"));
        Assert.All(["Lobby/Preview", "Lobby/Coins", "Lobby/Name"], part => Assert.True(game.IsVisible(part), part));

        game.Play();
        game.Settle();
        Assert.True(game.CanTap("MatchDisplay/Home"));
    }

    /// <summary>A click already on its way as the window opens must not start a match.</summary>
    [Fact]
    public void A_click_as_the_window_opens_is_swallowed_and_one_a_moment_later_is_taken()
    {
        // Builds the game directly and runs a single frame, because the test needs the first
        // moments of the window.
        using var game = new TestGame();
        var starts = Hub.GameStarted.Record();
        game.RunFrames(1);
        var play = game.CentreOf("Lobby/Play");

        game.TapAt(play);
        Assert.Empty(starts);

        game.RunFrames(6);
        game.TapAt(play);
        Assert.Single(starts);
    }

    /// <summary>
    /// The cases show the rules together: underscores, punctuation and accented letters go, inner
    /// spaces stay, outer ones go, ten characters are the limit, and Player replaces a name with
    /// nothing left. Cutting " Bubblegum Pop" to ten characters leaves nine letters and an outer
    /// space, which is dropped too.
    /// </summary>
    [Theory]
    [InlineData("Mochi", "Mochi")]
    [InlineData("   ", "Player")]
    [InlineData("Mr_Blob!", "MrBlob")]
    [InlineData(" Bubblegum Pop", "Bubblegum")]
    [InlineData("__", "Player")]
    [InlineData("Noé 2", "No 2")]
    [InlineData("Abcdefghijklmnop", "Abcdefghij")]
    public void A_typed_name_is_kept_when_the_player_presses_elsewhere(string typed, string kept)
    {
        using var game = OpenLobby(new PlayerData { Name = "Old" });

        game.Tap("Lobby/Name");
        game.PressKey(Key.End);
        // Three deletions from the end empty the field, as the stored name "Old" has three
        // letters.
        game.PressKey(Key.Backspace, times: 3);
        game.TypeText(typed);
        game.TapAt(game.CentreOf("Lobby/Level"));
        Assert.Equal(kept, game.TextOf("Lobby/Name"));

        // A restart shows that the name was saved and not just displayed.
        game.Restart();
        game.Settle();
        Assert.Equal(kept, game.TextOf("Lobby/Name"));
    }

    [Fact]
    public void A_bigger_start_is_offered_after_the_first_match_and_takes_a_whole_video()
    {
        using var game = OpenLobby();
        Assert.False(game.IsVisible("StartBigger"));
        game.Play();
        var ordinaryMass = game.Player.Mass;
        game.GoHome();

        // The first video is closed early: the lobby stays and no bigger start is stored. The
        // offer must survive that, since the second try uses it.
        game.TapWhenReady("StartBigger");
        game.CloseAdvert();
        game.Settle();
        Assert.True(game.LobbyIsShown);
        Assert.False(PlayerProfile.ShouldStartBigger);

        game.TapWhenReady("StartBigger");
        game.WatchVideo();
        game.RunUntil(() => !game.LobbyIsShown);
        Assert.Equal(1, PlayerProfile.Stats.TotalStartBiggerCount);
        Assert.True(game.Player.Mass > ordinaryMass);
    }

    [Fact]
    public void No_bigger_start_is_offered_without_a_video_or_while_one_is_pending()
    {
        // FirstStartDone makes the offer appear without a match being played first.
        using var game = OpenLobby(new PlayerData { FirstStartDone = true });
        Assert.True(game.CanTap("StartBigger"));

        game.Ads.IsReachable = false;
        game.RunUntil(() => !game.IsVisible("StartBigger"));

        game.Ads.IsReachable = true;
        game.RunUntil(() => game.CanTap("StartBigger"));

        PlayerProfile.ShouldStartBigger = true;
        game.RunFrames(1);
        Assert.False(game.IsVisible("StartBigger"));
    }

    [Fact]
    public void The_picker_walks_the_abilities_shows_the_locked_as_locked_and_its_choice_enters_the_match()
    {
        using var game = OpenLobby(new PlayerData { VisualCurrentLevel = 2 });
        var abilities = AbilityDistributionSystem.AbilityList.Abilities;
        // Makes sure the loop below meets a locked ability; otherwise its locked branch could go
        // untested without anyone noticing.
        Assert.Contains(abilities, ability => ability.UnlockLevel > 2);
        Assert.False(game.CanTap("Ability/Previous"));

        // The picker starts on the random choice, ahead of the list, so each tap on Next brings up
        // the next ability in order. Levels count from zero in the data and from one on the
        // screen: UnlockLevel 3 is locked at level 2 and reads "Unlock at level 4".
        foreach (var ability in abilities)
        {
            game.Tap("Ability/Next");
            var locked = ability.UnlockLevel > 2;
            Assert.Equal(locked ? $"Unlock at level {ability.UnlockLevel + 1}" : ability.AbilityName, game.TextOf("Ability"));
            Assert.Equal(!locked, game.IsVisible("Ability/Glyph"));
        }

        Assert.False(game.CanTap("Ability/Next"));
        foreach (var _ in abilities)
            game.Tap("Ability/Previous");
        Assert.Equal(("Random ability", ""), (game.TextOf("Ability"), PlayerProfile.SelectedSocial));

        // The first tap goes from the random choice to abilities[0], the second to abilities[1].
        game.Tap("Ability/Next");
        game.Tap("Ability/Next");
        game.Play();
        Assert.Same(abilities[1], game.Player.AbilitySlot.CurrentAbility);
    }

    [Fact]
    public void The_coin_counter_waits_counts_up_and_ends_on_the_true_balance()
    {
        using var game = OpenLobby(new PlayerData { SoftCurrency = 100 });
        var ends = game.CoinCounter().AnimationComplete.Record();

        PlayerProfile.SoftCurrency += 30;
        game.CoinCounter().AnimateValuesToProfile(30);
        // After 23 frames the counter still waits at 100. By frame 85 it is halfway through the 30
        // coins, at 115.
        game.RunFrames(23);
        Assert.Equal("100", game.TextOf("Lobby/Coins"));
        game.RunFrames(62);
        Assert.Equal("115", game.TextOf("Lobby/Coins"));

        // Spending during the count moves the target: 100 + 30 - 50 = 80. The counter must end
        // there and not on the 130 it set out for, and report its end once.
        PlayerProfile.SoftCurrency -= 50;
        game.RunFrames(120);
        Assert.Equal("80", game.TextOf("Lobby/Coins"));
        Assert.Single(ends);
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(1080, 1920)]
    [InlineData(1920, 1080)]
    public void Every_control_is_within_reach_and_clear_of_the_banner(int width, int height)
    {
        using var game = OpenLobby(new PlayerData { FirstStartDone = true, SelectedSocial = "acceleration" });
        Display.Resize(width, height);
        game.Settle();

        AssertReachable("Lobby/Name", "Ability/Previous", "Ability/Next", "StartBigger", "Lobby/Play");
        game.TapAndSettle("Lobby/Skins");
        AssertReachable("Buy", "FreeCoins", "NextPage");
        game.TapAndSettle("SkinConstructor/Close");
        game.TapAndSettle("Lobby/Settings");
        AssertReachable("Sound", "Gear");
        game.TapAndSettle("RateUs");
        AssertReachable("Star1", "Star5", "NoThanks");

        // Checks only controls on the screen at the moment of the call, so each window has to be
        // opened first. Y grows upwards and the banner lies at the bottom, so a control's lower
        // edge must not be below the banner's top.
        void AssertReachable(params string[] controls) => Assert.All(controls, name =>
        {
            var area = UiRect.ScreenBoundsOf(game.Element(name).Transform);
            var banner = UiRect.ScreenBoundsOf(game.Element("Adverts/Underlay").Transform);
            Assert.True(game.CanTap(name));
            Assert.True(area.Min.X >= 0 && area.Max.X <= width && area.Min.Y >= banner.Max.Y && area.Max.Y <= height);
        });
    }
}
