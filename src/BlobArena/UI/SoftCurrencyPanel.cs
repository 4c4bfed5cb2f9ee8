/*
 * AnimateValuesToProfile fixes the two ends of the count and joins the update loop; each tick then
 * shows a value in between, until the last one leaves the loop and fires AnimationComplete.
 * _isCounting keeps balance signals from overwriting the text meanwhile.
 */
using Data;
using Profile;
using SignalsFramework;
using Tweening;
using UpdateSys;
using UtilityGame;

namespace UI;

/// <summary>The coin counter. It shows the balance, and can count up to it after coins have been paid.</summary>
public sealed class SoftCurrencyPanel : SceneComponent, IUpdatable
{
    [Serialized] private float _allocateDuration = 2;
    [Serialized] private float _delayBeforeAnim = 0.4f;

    /// <summary>Follows the balance by itself whenever it is not counting up.</summary>
    [Serialized] private bool _updateByDefault = true;

    [Serialized, RequireInput] private UiText _valueText = null!;

    private float _startTime;
    private int _startCoins;
    private int _endCoins;
    private bool _isCounting;

    public Subject<Unit> AnimationComplete { get; } = new();

    public void SetValue(int coins) => _valueText.Text = coins.CachedString();

    /// <param name="coinsAdded">What has just been added to the profile's balance.</param>
    public void AnimateValuesToProfile(int coinsAdded)
    {
        _startTime = Clock.Now + _delayBeforeAnim;
        _endCoins = PlayerProfile.SoftCurrency;
        // The profile must already hold the new coins: with a balance of 120 and 20 added, the
        // count runs from 100 to 120.
        _startCoins = _endCoins - coinsAdded;
        _isCounting = true;
        SetValue(_startCoins);
        this.StartUpdate();
    }

    public void OnSystemUpdate(float deltaTime) => DoAllocateAnimation();

    protected override void OnCreated() => Hub.SoftCurrencyChanged.Subscribe(FollowBalance).Until(Lifetime);

    protected override void OnEnabled() => FollowBalance();

    protected override void OnDestroyed() => this.StopUpdate();

    private void FollowBalance()
    {
        if (_updateByDefault && !_isCounting)
            SetValue(PlayerProfile.SoftCurrency);
    }

    private void DoAllocateAnimation()
    {
        var progress = TweenExt.Progress(Clock.Now - _startTime, _allocateDuration);
        // Until _startTime the elapsed time is negative, and the clamp holds the text at
        // _startCoins for the length of the delay.
        SetValue((int)double.Lerp(_startCoins, _endCoins, Math.Clamp(progress, 0, 1)));
        if (progress >= 1)
            OnAnimComplete();
    }

    private void OnAnimComplete()
    {
        this.StopUpdate();
        // Cleared before FollowBalance, which would otherwise return without showing a balance
        // that changed during the count.
        _isCounting = false;
        FollowBalance();
        AnimationComplete.Fire();
    }
}
