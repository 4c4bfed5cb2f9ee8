/*
 * Runs the popup that follows a completed level task, from opening to the lobby. LevelTaskComplete
 * stores the task and, during a match, opens the popup, which takes input once the main tweener
 * reaches B. The player then leaves by the menu button or requests a video; a watched video adds
 * the reward again, and the end of the count-up leads to the lobby after a delay. Every way out
 * passes through RequestLobbyTransition, which this class also listens to in order to hide itself.
 */
using System.Globalization;
using Data;
using FX;
using Integration.Ads;
using Missions;
using Profile;
using SignalsFramework;
using Tweening;
using UpdateSys;
using UtilityGame;

namespace UI.Overlays;

/// <summary>Ends a match whose goal was met: shows the reward, and offers it once more for a video.</summary>
public sealed class GoalAchievedPopup : SceneComponent, IUpdatable
{
    [Serialized] private string _rewardFormat = "+{0}";
    [Serialized] private string _placement = "goal_achieved";

    /// <summary>Seconds between the end of the count-up and the lobby.</summary>
    [Serialized] private float _delayAfterCompletion = 0.5f;

    /// <summary>The popup answers once this has reached B.</summary>
    [Serialized, RequireInput] private ABTweener _mainTweener = null!;
    [Serialized] private List<ABTweener> _mainTweeners = [];
    [Serialized, RequireInput] private UiGroup _mainCG = null!;
    [Serialized, RequireInput] private SceneObject _root = null!;
    [Serialized, RequireInput] private UiButton _goToMainMenuBtn = null!;
    [Serialized, RequireInput] private UiButton _x2Button = null!;
    [Serialized, RequireInput] private UiText _rewardText = null!;
    [Serialized, RequireInput] private SoftCurrencyPanel _softCurrencyPanel = null!;
    [Serialized, RequireInput] private FlightCoinFX _flightCoinFX = null!;

    /// <summary>
    /// Set from the request until the video is watched or cancelled. It blocks a second request and
    /// tells this popup's video apart from those other screens asked for.
    /// </summary>
    private bool _isAdsRequested;
    /// <summary>
    /// True from the start of a match until a lobby transition is requested, so a match can be left
    /// from here only once.
    /// </summary>
    private bool _inGame;

    /// <summary>The popup is open, and its video has not been paid for.</summary>
    private bool _isActive;
    private MissionBase _currentTask = null!;

    public void Hide()
    {
        _root.SetActive(false);
        StopAdsRefresh();
    }

    public void SetupTask(MissionBase task)
    {
        _currentTask = task;
        _rewardText.Text = string.Format(CultureInfo.InvariantCulture, _rewardFormat, task.Reward.CachedString());
    }

    public void SetupSoftCurrencyPanel() => _softCurrencyPanel.SetValue(PlayerProfile.SoftCurrency);

    public void SetInteractable(bool state) => _mainCG.Interactable = state;

    /// <summary>
    /// An instant change moves the tweeners and nothing else: the root, the interactable flag and
    /// the updates stay as they are. An animated one also locks the controls and, when opening,
    /// goes through Open.
    /// </summary>
    public void ToggleState(bool isActive, bool isInstant)
    {
        _isActive = isActive;
        if (isInstant)
        {
            if (isActive)
                _mainTweeners.ForceB();
            else
                _mainTweeners.ForceA();
            return;
        }

        // Opening unlocks the controls again when the main tweener reaches B; after closing they
        // stay locked.
        SetInteractable(false);
        if (isActive)
            Open();
        else
            _mainTweeners.DoA();
    }

    public void ReturnToMainMenu()
    {
        // The menu button and the finished count-up both end here, and whichever comes second
        // finds the match already left.
        if (_inGame)
            Hub.RequestLobbyTransition.Fire();
    }

    public void RequestRewarded()
    {
        if (_isAdsRequested || !_isActive)
            return;

        _isAdsRequested = true;
        Hub.RequestRewardedVideo.Fire(_placement);
    }

    public void AddExtraReward()
    {
        // Adds just the extra share; with a reward of 50 the profile gains 50 here, while the
        // counter below is given 100.
        PlayerProfile.AddSoftCurrency(_currentTask.Reward);

        // The counter has not shown the first reward either.
        _softCurrencyPanel.AnimateValuesToProfile(2 * _currentTask.Reward);
        _flightCoinFX.DoAnimation();
        // Leaving is now up to the count-up, whose end calls ReturnToMainMenu after the delay, so
        // the button must not cut it short.
        _goToMainMenuBtn.Interactable = false;
        // Keeps the doubling from being bought twice: RequestRewarded refuses, and the next update
        // disables the video button.
        _isActive = false;
    }

    public void StartAdsRefresh() => this.StartUpdate();

    public void StopAdsRefresh() => this.StopUpdate();

    /// <summary>
    /// Polled because a video can become ready or run out while the popup is open.
    /// </summary>
    public void OnSystemUpdate(float deltaTime) =>
        _x2Button.Interactable = !_isAdsRequested && _isActive && AdsIntegration.IsRewardedReady;

    protected override void OnCreated()
    {
        _goToMainMenuBtn.Clicked.Subscribe(ReturnToMainMenu).Until(Lifetime);
        _x2Button.Clicked.Subscribe(RequestRewarded).Until(Lifetime);
        _mainTweener.BReached.Subscribe(() => SetInteractable(true)).Until(Lifetime);
        _softCurrencyPanel.AnimationComplete.Delayed(_delayAfterCompletion).Subscribe(ReturnToMainMenu).Until(Lifetime);

        Hub.GameStarted.Subscribe(OnGameStarted).Until(Lifetime);
        Hub.LevelTaskComplete.Subscribe(OnTaskComplete).Until(Lifetime);
        Hub.StatTrackingSCPushed.Subscribe(SetupSoftCurrencyPanel).Until(Lifetime);
        Hub.AdsRewardedVideoWatched.Subscribe(OnVideoWatched).Until(Lifetime);
        Hub.AdsRewardedVideoCancelled.Subscribe(() => _isAdsRequested = false).Until(Lifetime);
        Hub.RequestLobbyTransition.Subscribe(OnLobbyTransition).Until(Lifetime);
        Hide();
    }

    protected override void OnDisabled() => StopAdsRefresh();

    private void Open()
    {
        // Puts the tweeners at their closed end before the root appears, so the popup does not
        // flash up in its final place.
        _mainTweeners.ForceA();
        _root.SetActive(true);
        // AddExtraReward may have disabled this button the last time the popup was used.
        _goToMainMenuBtn.Interactable = true;
        StartAdsRefresh();
        _mainTweeners.DoB();
    }

    private void OnGameStarted()
    {
        _inGame = true;
        // Going to the lobby hides the root but leaves _isActive set, so the state is closed here
        // before the new match can complete its own goal.
        if (_isActive)
            ToggleState(isActive: false, isInstant: false);
    }

    private void OnTaskComplete(MissionBase? task)
    {
        // With no task there is no reward to show, so the match is left straight away.
        if (task is null)
        {
            ReturnToMainMenu();
            return;
        }

        SetupTask(task);
        if (_inGame)
            ToggleState(isActive: true, isInstant: false);
    }

    private void OnVideoWatched()
    {
        // Checked before anything is paid, since the event is also raised for videos that other
        // screens requested.
        if (!_isAdsRequested)
            return;

        AddExtraReward();
        _isAdsRequested = false;
    }

    private void OnLobbyTransition()
    {
        _inGame = false;
        Hide();
    }
}
