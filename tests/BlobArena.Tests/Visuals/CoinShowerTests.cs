using Data;
using FX;
using Pooling;
using static BlobArena.Tests.Screens.ScreenFixture;

namespace BlobArena.Tests.Visuals;

public sealed class CoinShowerTests
{
    private const string Shower = """
        FlightCoinFX:
          coinPrefab: templates/ui/flight-coin
          coinStart: Start
          coinDestination: End
          attachToTrm: .
          coinsToSpawn: 4
          coinSpawnBatch: 2
        children:
          Start: { UiRect: { position: [-300, 0], size: 10 } }
          End: { UiRect: { position: [300, 0], size: 10 } }
        """;

    /// <summary>
    /// A second shower started before the first has landed restarts the launching; the coins of both fly on and land,
    /// and when the shower is put away meanwhile they all go back to their pool, none left hanging where it was.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_coins_of_two_quick_showers_all_land_or_all_go_back(bool putAway)
    {
        using var game = OpenLobby(configure: options => options with { Content = TestRuntime.Overlaid(("shower", Shower)) });
        var shower = game.Spawn("shower", game.Element("Lobby/FlyingCoins").Transform).Get<FlightCoinFX>();
        var landed = Hub.CoinFlightComplete.Record();

        shower.DoAnimation();
        game.RunFrames(3);
        var firstShower = InFlight();
        shower.DoAnimation();
        game.RunFrames(3);
        if (putAway)
        {
            shower.SceneObject.SetActive(false);
            game.RunFrames(2);
            shower.SceneObject.SetActive(true);
        }

        game.RunFrames(90);

        Assert.Equal(2, firstShower);
        Assert.Equal(putAway ? 0 : 2 + 4, landed.Count);
        Assert.Equal(0, InFlight());
    }

    private static int InFlight() => PoolingExt.InUseElements.OfType<FlightCoin>().Count();
}
