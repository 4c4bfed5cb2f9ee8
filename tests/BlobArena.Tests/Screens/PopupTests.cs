/*
 * These tests cover the settings popup and the rating prompt, from a saved sound switch to the
 * rules for when a rating may be asked for. The prompt opens either by itself after a match, where
 * its outcome also holds back the interstitial, or from the settings, where a refusal leaves no
 * mark on the profile. Tests set the refusal flags, refusal time and match count in PlayerProfile,
 * play a match and go home, then compare the screen with the recorded Hub streams. Streams must be
 * recorded before the action, since Record only sees later values.
 */
using Data;
using Data.Analytics;
using Profile;
using static BlobArena.Tests.Screens.ScreenFixture;

namespace BlobArena.Tests.Screens;

public sealed class PopupTests
{
    private const long Day = 86400;

    [Fact]
    public void Sound_switched_off_is_still_off_after_a_restart()
    {
        using var game = OpenLobby();
        game.TapAndSettle("Lobby/Settings");
        Assert.Equal("Sound on", game.TextOf("Sound"));

        game.Tap("Sound");
        Assert.True(SoundMixer.Current.Muted);

        game.Restart();
        game.TapAndSettle("Lobby/Settings");
        Assert.Equal(("Sound off", true), (game.TextOf("Sound"), SoundMixer.Current.Muted));
        game.Tap("Sound");
        Assert.False(SoundMixer.Current.Muted);
    }

    [Theory]
    [InlineData("SettingsPopup/Title", true)]
    [InlineData("SettingsPopup/Gear", false)]
    [InlineData("Lobby/Play", false)]
    public void The_settings_close_on_their_gear_or_a_press_outside_which_does_nothing_else(string pressed, bool staysOpen)
    {
        using var game = OpenLobby();
        var starts = Hub.GameStarted.Record();
        game.TapAndSettle("Lobby/Settings");

        // Press and lift are settled apart, so a popup that closes on the press is gone before the
        // pointer rises over Play, and still no match may start.
        game.PressPointer(game.CentreOf(pressed));
        game.Settle();
        game.LiftPointer();
        game.Settle();

        Assert.Equal(staysOpen, game.IsVisible("SettingsPopup/Window"));
        Assert.Empty(starts);
    }

    /// <summary>
    /// The rows sit on both sides of each limit: 6 matches before any refusal, 12 and a full day
    /// after one, 25 and a full day after two.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0, false)]
    [InlineData(0, 6, 0, true)]
    [InlineData(1, 11, Day, false)]
    [InlineData(1, 12, Day - 1, false)]
    [InlineData(1, 12, Day, true)]
    [InlineData(2, 24, Day, false)]
    [InlineData(2, 25, Day - 1, false)]
    [InlineData(2, 25, Day, true)]
    public void The_prompt_waits_for_more_matches_and_a_day_after_each_refusal(
        int refusals, int matches, long secondsSinceRefusal, bool due)
    {
        using var game = OpenLobby();
        (PlayerProfile.RateUsFirstCancel, PlayerProfile.RateUsSecondCancel) = (refusals > 0, refusals > 1);
        PlayerProfile.RateUsLastCancelTime = game.WallClock.Now.ToUnixTimeSeconds() - secondsSinceRefusal;
        // The match played below supplies the last one: for 12, the count is set to 11.
        PlayerProfile.RateUsSessionPlays = matches - 1;
        var resolved = Hub.RateUsResolved.Record();

        game.Play();
        game.GoHome();
        game.Settle();

        // With no prompt due, the stream fires once straight away; with one due, it stays silent
        // while the prompt awaits an answer.
        Assert.Equal((due, due ? 0 : 1), (game.RatingPromptIsShown, resolved.Count));
    }

    [Fact]
    public void A_refusal_counts_once_and_the_interstitial_waits_for_it()
    {
        using var game = OpenLobby(new PlayerData { RateUsSessionPlays = 50, TotalSessionsPlayed = 50 });
        var answers = Hub.TrackRateUs.Record();
        game.RunFrames(800, Clock.MaxFrameTime);
        game.Play();
        game.GoHome();
        game.Settle();
        Assert.False(game.AdvertIsOpen);

        var noThanks = game.CentreOf("NoThanks");
        game.TapAt(noThanks);
        game.TapAt(noThanks);
        game.RunUntil(() => game.Ads.Interstitial.IsOpen);

        Assert.False(game.RatingPromptIsShown);
        // Two taps on the same spot give one answer, and the second refusal flag stays clear.
        Assert.Equal([new RateUsAnalyticsData("auto_trigger", "0")], answers);
        Assert.Equal((true, false), (PlayerProfile.RateUsFirstCancel, PlayerProfile.RateUsSecondCancel));
        Assert.Equal(0, PlayerProfile.RateUsSessionPlays);
        Assert.Equal(game.WallClock.Now.ToUnixTimeSeconds(), PlayerProfile.RateUsLastCancelTime);
        game.ClearLobby();
        game.Play();
    }

    [Theory]
    [InlineData(4, null)]
    [InlineData(5, "market://details?id=games.orvane.blobarena")]
    public void From_the_settings_a_refusal_is_not_recorded_and_a_rating_ends_all_offers(int stars, string? store)
    {
        string? opened = null;
        using var game = OpenLobby(configure: options => options with { OpenUrl = url => opened = url });
        var (answers, resolved) = (Hub.TrackRateUs.Record(), Hub.RateUsResolved.Record());
        OpenPrompt();
        game.Tap("Star2");
        game.DismissRatingPrompt();
        Assert.False(PlayerProfile.RateUsFirstCancel);

        OpenPrompt();
        Assert.False(game.CanTap("Rate") || game.IsVisible("Stars/Lit"));
        // The last star tapped wins, even when lower: five and then four leaves four lit.
        game.Tap("Star5");
        game.Tap($"Star{stars}");
        Assert.Equal(stars, Enumerable.Range(1, 5).Count(star => game.IsVisible($"Star{star}/Lit")));
        game.TapAndSettle("Rate");

        Assert.Equal([new("manual", "0"), new RateUsAnalyticsData("manual", $"{stars}")], answers);
        Assert.Equal(store, opened);
        // RateUsResolved belongs to the automatic path, so a prompt opened by hand does not fire
        // it.
        Assert.Empty(resolved);
        game.TapAndSettle("Lobby/Settings");
        Assert.False(game.IsVisible("RateUs"));

        // Fifty matches with no refusal would be well past the limit of 6, so only the rating
        // given can keep the prompt away.
        PlayerProfile.RateUsSessionPlays = 50;
        game.TapAndSettle("Gear");
        game.Play();
        game.GoHome();
        game.Settle();
        Assert.False(game.RatingPromptIsShown);

        void OpenPrompt()
        {
            game.TapAndSettle("Lobby/Settings");
            game.TapAndSettle("RateUs");
        }
    }
}
