/*
 * Feeds extreme numbers to the remote settings and to the saved profile, and checks that coins are
 * never wrapped, lost or made from nothing. The first two tests write remote-settings.json into
 * the data folder and then restart the game, in that order, because the file has to be there when
 * the game starts. They then buy, watch and play through the screens and compare the balance with
 * the settings in force. The last test starts from counters at their limits and earns in every way
 * it knows, restarting after each.
 */
using System.Globalization;
using Data;
using Missions;
using Profile;
using RuntimeSettings;
using RuntimeSettings.RemoteAdapter;
using SignalsFramework;
using static BlobArena.Tests.Screens.ScreenFixture;

namespace BlobArena.Tests;

public sealed class CoinBalanceTests
{
    /// <summary>
    /// Keys are parted by spaces, as the accepted list is split on them.
    /// </summary>
    private const string Timeouts = "Opponent_MinPursuitTimeout Opponent_MaxPursuitTimeout";
    private const string Counts = "Ads_InterstitialTimer Ads_InterstitialSessions RateUs_ShowAfterSessions "
        + "RateUs_SessionsToPlay_FirstTime RateUs_SessionsToPlay_SecondTime";

    /// <summary>
    /// Evaluated anew at each use, so after a restart it reads the settings of the running game.
    /// </summary>
    private static IEnumerable<LocalSettingsData> NumericEntries =>
        Settings.GameSettings.LocalProperties.Concat(Settings.MonetizationSettings.LocalProperties)
            .Where(entry => entry.SettingType is SettingType.Int or SettingType.Float);

    /// <param name="value">What the remote file gives every numeric key.</param>
    /// <param name="accepted">
    /// The keys that take it; every other key keeps its local value after one warning. The renewal offsets, whose range
    /// is that of their sum, are told apart by the renewal time.
    /// </param>
    [Theory]
    [InlineData("-1", "")]
    [InlineData("0", $"Skin_PurchaseCost Ads_VideoReward {Counts} {Timeouts}")]
    [InlineData("-2147483648", "")]
    [InlineData("2147483647", Counts)]
    [InlineData("1e30", "")]
    [InlineData("1e-30", Timeouts)]
    public void A_remote_number_outside_its_range_is_refused_once_and_mints_takes_or_wraps_no_coin(
        string value, string accepted)
    {
        using var game = new TestGame();
        // The value goes in without quotes, so the file holds it as a JSON number, exponent
        // included.
        var pairs = NumericEntries.Select(entry => $"\"{entry.Id}\": {value}");
        File.WriteAllText(Path.Combine(game.DataFolder, "remote-settings.json"), $"{{ {string.Join(", ", pairs)} }}");
        game.RestartWith(new PlayerData { SoftCurrency = 1000 });
        game.Settle();

        game.TapAndSettle("Lobby/Skins");
        // Read from the settings and not written out here, because it is 0 when the file says 0
        // and the local price when the number is refused.
        var price = Settings.MonetizationSettings.SkinPurchaseCost;
        game.TapAndSettle("Buy");
        Assert.Equal(1000 - price, PlayerProfile.SoftCurrency);

        game.TapWhenReady("FreeCoins");
        game.WatchVideo();
        var reward = Settings.MonetizationSettings.GetInt(SettingKeys.VideoReward);
        Assert.Equal(1000 - price + reward, PlayerProfile.SoftCurrency);
        game.TapAndSettle("SkinConstructor/Close");

        var beforeMatch = PlayerProfile.SoftCurrency;
        game.Play();
        game.Player.ScoreValue += 100;
        game.GoHome();
        game.ClearLobby();
        var multiplier = Settings.GameSettings.GetFloat(SettingKeys.ScoreToSCMultiplier);
        var pay = Settings.GameSettings.LikesToSoftCurrency.Evaluate(PlayerProfile.Stats.CurrentScore) * multiplier;
        // The cast drops the fraction of a coin, as the payout must.
        Assert.Equal(beforeMatch + (int)pay, PlayerProfile.SoftCurrency);

        // The renewal offsets are refused together, in one warning, unless each is a whole number.
        Assert.Equal(1, (PlayerProfile.LastMissionGenerationTime - game.WallClock.Now.Date).TotalDays);
        // Zero is in range for the offsets and gives no warning. With an exponent the offsets are
        // not whole numbers, and three warnings are expected instead of the joint one.
        if (value != "0")
            Assert.Equal(value.Contains('e') ? 3 : 1, game.ExpectLogged("Mission_Update"));

        foreach (var entry in NumericEntries.Where(entry => !IsRenewalOffset(entry)))
        {
            // The remote text is parsed as an int only for a key that takes it, since "1e30" would
            // make int.Parse throw. The 0 in its place is not compared with anything.
            var taken = accepted.Split(' ').Contains(entry.Id);
            (double Read, double Remote, double Local) number = entry.SettingType == SettingType.Int
                ? (SettingsOf(entry).GetInt(entry.Id), taken ? int.Parse(value, CultureInfo.InvariantCulture) : 0d,
                    entry.IntValue)
                : (SettingsOf(entry).GetFloat(entry.Id), float.Parse(value, CultureInfo.InvariantCulture),
                    entry.FloatValue);
            Assert.Equal(taken ? number.Remote : number.Local, number.Read);
            // Whether remote or local, the number in force must lie within the entry's own range.
            Assert.True(entry.Admits(number.Read), $"{entry.Id} read {number.Read}, not {entry.DescribeRange()}");
            if (!taken)
                Assert.Equal(1, game.ExpectLogged(entry.Id));
        }
    }

    /// <summary>
    /// Too small a factor would pay nothing for a match, and would keep a likes goal, which counts the match through
    /// it, from being met while the match runs.
    /// </summary>
    [Theory]
    [InlineData("1e-30", 8)]
    [InlineData("1e-6", 8)]
    [InlineData("0.69", 8)]
    [InlineData("0.7", 5)]
    [InlineData("1", 8)]
    [InlineData("2.5", 20)]
    public void A_likes_to_coins_factor_too_small_to_pay_is_refused_and_a_match_of_forty_likes_pays(
        string factor, int coins)
    {
        using var game = new TestGame();
        File.WriteAllText(
            Path.Combine(game.DataFolder, "remote-settings.json"),
            $$"""{ "SoftCurrency_ScoreToSCMultiplier": {{factor}} }""");
        game.RestartWith(new PlayerData { SoftCurrency = 1000 });
        game.Settle();

        game.Play();
        game.Player.ScoreValue = 40;
        game.GoHome();

        // Forty likes are worth 8 coins before the factor: 0.7 gives 5.6, paid as 5, and 2.5 gives
        // 20. A refused factor leaves the local one, which pays 8.
        Assert.Equal(1000 + coins, PlayerProfile.SoftCurrency);
        if (float.Parse(factor, CultureInfo.InvariantCulture) < 0.7f)
            Assert.Equal(1, game.ExpectLogged("of SoftCurrency_ScoreToSCMultiplier, which is not at least 0.7"));
    }

    [Fact]
    public void A_balance_next_to_the_greatest_is_never_wrapped_and_is_saved_so()
    {
        // Leaves room for one coin, so a larger reward added without a check would turn the
        // balance negative.
        const int NearlyFull = int.MaxValue - 1;
        using var game = OpenLobby(new PlayerData
        {
            MatchStatsData = new() { TotalScore = long.MaxValue - 1, TotalBlobsConsumed = long.MaxValue },
            TotalSessionsPlayed = int.MaxValue,
            RateUsSessionPlays = int.MaxValue,
            RateUsDeniedCompletely = true,
        });

        AssertNotWrapped("a video", () =>
        {
            game.TapAndSettle("Lobby/Skins");
            game.TapWhenReady("FreeCoins");
            game.WatchVideo();
            game.TapAndSettle("SkinConstructor/Close");
        });
        AssertNotWrapped("a match", () =>
        {
            game.Play();
            game.Player.ScoreValue += 400;
            // Adds to a count that is already at long.MaxValue.
            Hub.CurrentPlayerConsumedBlob.Fire();
            game.GoHome();
            game.ClearLobby();
        });
        AssertNotWrapped("a goal and its doubled reward", () =>
        {
            game.Play();
            game.MeetGoal();
            game.LeaveGoalPopup(doubled: true);
            game.ClearLobby();
        });
        AssertNotWrapped("a claim", () =>
        {
            // Marks the mission as complete in the profile, so that the claim below needs no match
            // played to its goal.
            var record = PlayerProfile.CurrentMissions[0];
            PlayerProfile.CurrentMissions[0] = record with { IsComplete = true };
            Hub.MissionRewardTaken.Fire(record.Id!);
        });

        var stats = PlayerProfile.Stats;
        // The total began one below the limit and the match added 400, so it has to stop at the
        // limit and not pass it.
        Assert.Equal((long.MaxValue, long.MaxValue), (stats.TotalScore, stats.TotalBlobsConsumed));
        Assert.Equal(int.MaxValue, PlayerProfile.TotalSessionsPlayed);
        Assert.Equal(int.MaxValue, PlayerProfile.RateUsSessionPlays);

        void AssertNotWrapped(string what, Action earn)
        {
            // Set anew for each way of earning, so that none starts from what the one before has
            // left.
            PlayerProfile.SoftCurrency = NearlyFull;
            earn();
            Assert.True(PlayerProfile.SoftCurrency >= NearlyFull, $"{what} left {PlayerProfile.SoftCurrency} coins");
            // Reads the balance back from the save, which shows that the stored number has not
            // wrapped either.
            game.Restart();
            Assert.True(PlayerProfile.SoftCurrency >= NearlyFull, $"{what} saved {PlayerProfile.SoftCurrency} coins");
            game.Settle();
        }
    }

    private static bool IsRenewalOffset(LocalSettingsData entry) =>
        entry.Id.StartsWith("Mission_Update", StringComparison.Ordinal);

    /// <summary>
    /// An entry belongs to the game settings if its id leads back to that same entry there;
    /// otherwise it is taken from the monetization settings.
    /// </summary>
    private static SettingsRemoteAdapter SettingsOf(LocalSettingsData entry) =>
        Settings.GameSettings.FetchLocalData(entry.Id) == entry ? Settings.GameSettings : Settings.MonetizationSettings;
}
