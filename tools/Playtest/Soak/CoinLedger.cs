using Data;
using Profile;
using RuntimeSettings;

namespace Playtest.Soak;

/// <summary>
/// Holds every change of the coins against what earned or spent them in the same frame. Fixed sums (a coin video, a
/// skin, a cheat) must add up exactly; a payout whose sum depends on play (a match, a goal, a mission) may add any
/// amount, but only in a frame that had one.
/// </summary>
internal sealed class CoinLedger
{
    private readonly Action<string> _fault;
    private int _frame = -1;
    private int _coins;
    private int _change;
    private int _explained;
    private bool _hasPayout;
    private bool _isHeld;

    public CoinLedger(Action<string> fault) => _fault = fault;

    /// <summary>Takes up the coins of a freshly started runtime, and listens to it.</summary>
    public void Follow()
    {
        (_frame, _coins, _change, _explained, _hasPayout) = (Clock.FrameCount, PlayerProfile.SoftCurrency, 0, 0, false);
        Hub.SoftCurrencyChanged.Subscribe(OnChanged).Until(App.Lifetime);
        Hub.AllocateVideoReward.Subscribe(() => Explain(Settings.MonetizationSettings.GetInt(SettingKeys.VideoReward)))
            .Until(App.Lifetime);
        Hub.TrackSkinPurchase.Subscribe(_ => Explain(-Settings.MonetizationSettings.SkinPurchaseCost)).Until(App.Lifetime);
        Hub.StatTrackingSCPushed.Subscribe(Payout).Until(App.Lifetime);
        Hub.LevelTaskComplete.Subscribe(_ => Payout()).Until(App.Lifetime);
        Hub.ActiveMissionStateChanged.Subscribe(Payout).Until(App.Lifetime);
        Hub.AdsRewardedVideoWatched.Subscribe(Payout).Until(App.Lifetime);
    }

    /// <summary>Counts the frames of a tap that may pay these coins, a cheat's, as one.</summary>
    public void Expect(int coins, Action tap)
    {
        Settle();
        _isHeld = true;
        try
        {
            tap();
        }
        finally
        {
            _isHeld = false;
            _explained += coins;
        }
    }

    /// <summary>Checks the frames that have ended.</summary>
    public void Settle()
    {
        if (Clock.FrameCount == _frame || _isHeld)
            return;

        var unexplained = _change - _explained;
        if (unexplained != 0 && !(_hasPayout && unexplained > 0))
        {
            _fault($"The coins changed by {_change} in frame {_frame}, where {_explained} was earned or spent"
                + (_hasPayout ? " besides a payout." : "."));
        }

        (_frame, _change, _explained, _hasPayout) = (Clock.FrameCount, 0, 0, false);
    }

    private void Explain(int coins)
    {
        Settle();
        _explained += coins;
    }

    private void OnChanged(int coins)
    {
        Settle();
        _change += coins - _coins;
        _coins = coins;
        if (coins < 0)
            _fault($"The coins went down to {coins}.");
    }

    private void Payout()
    {
        Settle();
        _hasPayout = true;
    }
}
