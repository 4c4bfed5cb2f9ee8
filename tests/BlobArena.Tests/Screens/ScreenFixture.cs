using Profile;
using UI;

namespace BlobArena.Tests.Screens;

/// <summary>What the tests of the lobby's screens share.</summary>
internal static class ScreenFixture
{
    /// <summary>Longer than any screen takes to ease in or out.</summary>
    private const int SettleFrames = 45;

    /// <summary>A lobby at rest, with a video ready.</summary>
    public static TestGame OpenLobby(PlayerData? profile = null, Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        var game = new TestGame(configure);
        if (profile is not null)
            game.RestartWith(profile);
        game.Settle();
        return game;
    }

    public static void Settle(this TestGame game) => game.RunFrames(SettleFrames);

    public static void TapAndSettle(this TestGame game, string name)
    {
        game.TapWhenReady(name);
        game.Settle();
    }

    public static SoftCurrencyPanel CoinCounter(this TestGame game) => game.Element("Lobby/Coins").Get<SoftCurrencyPanel>();

    /// <summary>Everything that a stream publishes from now on.</summary>
    public static List<T> Record<T>(this IStream<T> stream)
    {
        List<T> values = [];
        stream.Subscribe(values.Add).Until(App.Lifetime);
        return values;
    }
}
