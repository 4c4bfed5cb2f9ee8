/*
 * These tests work the skin window from the lobby: buying, trying on, paging, earning coins by
 * video and the badge on its button. They set coins and owned skins through PlayerProfile, act
 * through taps, and then compare the preview, the highlight and the saved profile. The preview
 * follows whatever is tried on, while the profile keeps only an owned skin once the window closes.
 * The helpers at the end find skins by walking the scene, so they need the lobby, and for items
 * and the highlight also the open window.
 */
using Data;
using Profile;
using RuntimeSettings;
using Skins;
using UI.SkinConstructor;
using static BlobArena.Tests.Screens.ScreenFixture;

namespace BlobArena.Tests.Screens;

public sealed class SkinConstructorTests
{
    private static IReadOnlyList<SkinElement> Skins => SkinSystem.Bodies.AllElements;

    /// <summary>
    /// Read from the settings on every use, so a test that spans a price change must keep its own
    /// copy.
    /// </summary>
    private static int Price => Settings.MonetizationSettings.SkinPurchaseCost;

    [Fact]
    public void A_skin_bought_with_the_last_coin_is_shown_worn_in_a_match_and_kept()
    {
        using var game = OpenLobby();
        var wanted = Skins[^1];
        var stillLocked = Skins.Where(skin => !SkinLookup.IsOwned(skin)).ToList();
        // Every locked skin but the wanted one is unlocked, so the purchase has a single possible
        // result.
        foreach (var skin in stillLocked.Except([wanted]))
            PlayerProfile.UnlockSkinElement(skin.Id);
        var purchases = Hub.TrackSkinPurchase.Record();
        PlayerProfile.SoftCurrency = Price - 1;
        game.TapAndSettle("Lobby/Skins");

        // One coin short, the tap buys nothing; the exact price then makes the skin affordable
        // without reopening the window.
        game.Tap("Buy");
        Assert.Empty(purchases);
        PlayerProfile.SoftCurrency = Price;
        Assert.True(game.IsVisible("Affordable"));
        game.TapAndSettle("Buy");

        Assert.Equal(("0", wanted.AssetName), (game.TextOf("Lobby/Coins"), Assert.Single(purchases).Name));
        Assert.Same(wanted, Highlighted(game));

        // Nothing is left to buy, so a full price in hand is not spent and the button shows as out
        // of reach.
        PlayerProfile.SoftCurrency = Price;
        game.Tap("Buy");
        Assert.Equal(Price, PlayerProfile.SoftCurrency);
        Assert.True(game.IsVisible("OutOfReach"));

        game.Tap("SkinConstructor/Close");
        game.Play();
        Assert.Same(wanted, game.Player.SkinAvatar.CurrentSkin.Body);
        game.Restart();
        game.Settle();
        // The skin is looked up again because Same compares references, and the instance held from
        // before the restart need not be the one now in use.
        Assert.Same(Skins[^1], Previewed(game));
        Assert.True(SkinLookup.IsOwned(Skins[^1]));
    }

    [Fact]
    public void A_price_that_changes_while_the_window_is_open_counts_from_the_next_opening()
    {
        var remote = new SettablePrice();
        using var game = OpenLobby(configure: options => options with { Services = [remote] });
        // With a price of P, the balance goes from P - 40 to P - 30. That is too little for the
        // price the open window holds, but enough for P / 2 after reopening, provided P is at
        // least 60.
        PlayerProfile.SoftCurrency = Price - 40;
        game.TapAndSettle("Lobby/Skins");
        var price = Price;

        remote.Price = price / 2;
        PlayerProfile.SoftCurrency += 10;
        game.TapAndSettle("Buy");
        Assert.Equal(price - 30, PlayerProfile.SoftCurrency);
        Assert.True(game.IsVisible("OutOfReach"));

        game.TapAndSettle("SkinConstructor/Close");
        game.TapAndSettle("Lobby/Skins");
        Assert.True(game.IsVisible("Affordable"));
        game.TapAndSettle("Buy");
        Assert.Equal(price - 30 - (price / 2), PlayerProfile.SoftCurrency);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Any_skin_can_be_tried_on_but_only_an_owned_one_stays(bool owned)
    {
        using var game = OpenLobby();
        var worn = Previewed(game);
        // The worn skin is left out, so the owned case also has to change something.
        var tried = Skins.First(skin => skin != worn && SkinLookup.IsOwned(skin) == owned);
        game.TapAndSettle("Lobby/Skins");
        Assert.False(game.CanTap("Lobby/Play"));
        Assert.Same(worn, Highlighted(game));

        game.Tap(ItemOf(game, tried));
        Assert.Same(tried, Previewed(game));
        Assert.Same(tried, Highlighted(game));
        game.TapAndSettle("SkinConstructor/Close");

        // Closing the window puts the worn skin back if the one tried on is not owned.
        var kept = owned ? tried : worn;
        Assert.Same(kept, Previewed(game));
        Assert.Equal(kept.Id, PlayerProfile.SkinData!.Body);
    }

    [Fact]
    public void Pages_turn_by_drag_wheel_and_arrow_and_a_drag_selects_nothing()
    {
        using var game = OpenLobby();
        var worn = Previewed(game);
        game.TapAndSettle("Lobby/Skins");
        AssertPage(0, previous: false, next: true);

        // The drag begins on an item of the first page, which a tap would select; the worn skin
        // must stay in the preview.
        game.Drag(UiRect.ScreenBoundsOf(ItemOf(game, Skins[7]).Transform).Centre, new Vector2(-200, 0));
        AssertPage(1, previous: true, next: true);
        Assert.Same(worn, Previewed(game));

        game.TurnWheel("Pages", -1);
        AssertPage(2, previous: true, next: false);

        game.Tap("PreviousPage");
        AssertPage(1, previous: true, next: true);

        void AssertPage(int page, bool previous, bool next)
        {
            // Gives the page time to stop moving before the items are read.
            game.RunFrames(90);
            // Only the items of the current page may exist, in any order: page 1 holds skins 12 to
            // 23.
            Assert.Equal(Skins.Skip(page * 12).Take(12).ToHashSet(), [.. Items(game).Select(item => item.Data)]);
            Assert.Equal((previous, next), (game.IsVisible("PreviousPage"), game.IsVisible("NextPage")));
        }
    }

    [Fact]
    public void Only_a_whole_video_pays_coins_and_the_counter_follows_after_the_window_has_closed()
    {
        using var game = OpenLobby();
        game.TapAndSettle("Lobby/Skins");

        game.Tap("FreeCoins");
        game.CloseAdvert();
        Assert.Equal(0, PlayerProfile.SoftCurrency);
        game.TapWhenReady("FreeCoins");
        game.WatchVideo();
        // The balance was 0 after the advert closed early, so the counter must now equal the
        // reward on the label.
        Assert.Equal(game.TextOf("FreeCoins/Reward/Label"), game.TextOf("Lobby/Coins"));

        game.TapAndSettle("SkinConstructor/Close");
        PlayerProfile.SoftCurrency = 7;
        Assert.Equal("7", game.TextOf("Lobby/Coins"));
    }

    [Fact]
    public void The_badge_shows_until_the_first_visit_and_then_whenever_a_skin_can_be_bought()
    {
        using var game = OpenLobby();
        // Shown here without the coins for a skin, simply because the window has not been visited.
        Assert.True(game.IsVisible("Skins/Badge"));

        game.TapAndSettle("Lobby/Skins");
        game.TapAndSettle("SkinConstructor/Close");
        Assert.False(game.IsVisible("Skins/Badge"));

        PlayerProfile.SoftCurrency = Price;
        Assert.True(game.IsVisible("Skins/Badge"));

        foreach (var skin in Skins)
            PlayerProfile.UnlockSkinElement(skin.Id);
        // The extra coin gives the badge a new balance to answer to, and with every skin owned it
        // must go out even though the price is covered.
        PlayerProfile.SoftCurrency++;
        Assert.False(game.IsVisible("Skins/Badge"));
    }

    [Fact]
    public void A_plain_grid_holds_every_skin_once_however_often_it_is_filled()
    {
        // Items are placed directly under the grid itself, so its children can be compared with
        // the full list in order; a second fill must not double them.
        const string Grid = "SkinElementsPanel: { skinLookup: skins/all, skinDisplayItem: screens/skins/item, parentTo: . }";
        using var game = OpenLobby(configure: options => options with { Content = TestRuntime.Overlaid(("grid", Grid)) });
        var grid = game.Spawn("grid").Get<SkinElementsPanel>();

        grid.SpawnItems(game.Find<BodyTab>());
        grid.SpawnItems(game.Find<BodyTab>());

        Assert.Equal(Skins, grid.Transform.Children.Select(child => child.SceneObject.Get<SkinElementItem>().Data));
    }

    private static SkinElement Previewed(TestGame game) =>
        game.Element("Lobby/Preview").FindBelow<SkinAvatar>()!.CurrentSkin.Body;

    private static IEnumerable<SkinElementItem> Items(TestGame game) => game.Runtime.Scene.FindAll<SkinElementItem>();

    private static SceneObject ItemOf(TestGame game, SkinElement skin) =>
        Items(game).Single(item => item.Data == skin).SceneObject;

    /// <summary>
    /// The highlight sits inside the selected item, so the skin is found by searching upwards from
    /// it. It fails if nothing is highlighted.
    /// </summary>
    private static SkinElement Highlighted(TestGame game) =>
        game.Element("Pages/Highlight").FindAbove<SkinElementItem>()!.Data;

    /// <summary>Remote settings whose skin price can be changed at any time.</summary>
    private sealed class SettablePrice : Orvane.Engine.Services.IRemoteSettings
    {
        /// <summary>
        /// While null, the game's own fallback price applies.
        /// </summary>
        public int? Price { get; set; }

        public int GetInt(string key, int fallback) => key == "Skin_PurchaseCost" ? Price ?? fallback : fallback;

        public long GetLong(string key, long fallback) => fallback;

        public float GetFloat(string key, float fallback) => fallback;

        public bool GetBool(string key, bool fallback) => fallback;

        public string GetString(string key, string fallback) => fallback;
    }
}
