/*
 * Polls each frame, through TestState, whether the offer can be shown, and trades a watched video
 * for PlayerProfile.ShouldStartBigger. A click sends the request and sets _waitingForResponse,
 * which the watched or the cancelled signal clears. GameStarted stops the polling and hides the
 * button, and RequestLobbyTransition starts the polling again.
 */
using Data;
using Integration.Ads;
using Profile;
using SignalsFramework;
using Tweening;
using UpdateSys;

namespace UI.Lobby;

/// <summary>Offers a bigger blob for a video. It is on show while a video is ready and no bigger start is pending.</summary>
public sealed class StartBiggerButton : SceneComponent, IUpdatable
{
    private const string Placement = "lobby";

    [Serialized] private string _analyticsEvent = "startBigger_reward";

    /// <summary>Whether a watched video starts the match at once.</summary>
    [Serialized] private bool _transitionToGameplay = true;

    [Serialized, Auto] private UiButton _button = null!;
    [Serialized, RequireInput] private ABTweener _tweener = null!;

    private bool _waitingForResponse;
    private bool _isActive;
    private bool _shouldTest = true;

    public void RequestRewardedVideo()
    {
        if (!_isActive || _waitingForResponse)
            return;

        // Set before the request is fired, so that an answer arriving during Fire already finds
        // it. OnRewardedWatched ignores an answer nobody here waits for.
        _waitingForResponse = true;
        Hub.RequestRewardedVideo.Fire(Placement);
        Hub.TrackRewardRequest.Fire(_analyticsEvent);
    }

    public void OnSystemUpdate(float deltaTime)
    {
        if (_shouldTest)
            TestState();
    }

    protected override void OnCreated()
    {
        _button.Clicked.Subscribe(RequestRewardedVideo).Until(Lifetime);
        Hub.GameStarted.Subscribe(OnGameStarted).Until(Lifetime);
        Hub.RequestLobbyTransition.Subscribe(() => _shouldTest = true).Until(Lifetime);
        Hub.AdsRewardedVideoCancelled.Subscribe(() => _waitingForResponse = false).Until(Lifetime);
        Hub.AdsRewardedVideoWatched.Subscribe(OnRewardedWatched).Until(Lifetime);
    }

    // Switching the lobby off may have cut a tween short, so every showing starts from hidden.
    protected override void OnEnabled()
    {
        // Force is needed because _isActive may already be false, and the early return would then
        // leave the tweener where it was cut short.
        ToggleButtonState(false, instant: true, force: true);
        this.StartUpdate();
    }

    protected override void OnDisabled() => this.StopUpdate();

    private void OnGameStarted()
    {
        // With polling still on, the next update would bring the button back while a video is
        // ready.
        _shouldTest = false;
        ToggleButtonState(false);
    }

    private void TestState()
    {
        if (PlayerProfile.ShouldStartBigger)
            ToggleButtonState(false, instant: true);
        else
            ToggleButtonState(AdsIntegration.IsRewardedReady);
    }

    private void OnRewardedWatched()
    {
        // The handler is not told who asked for the video, so this flag is what ties the reward to
        // a click on this button.
        if (!_waitingForResponse)
            return;

        // Stored before GameStarted is fired below, so that its listeners can already read it.
        PlayerProfile.ShouldStartBigger = true;
        PlayerProfile.Stats.TotalStartBiggerCount = Tally.Add(PlayerProfile.Stats.TotalStartBiggerCount, 1);
        ToggleButtonState(false);
        _waitingForResponse = false;
        if (_transitionToGameplay)
            Hub.GameStarted.Fire();
    }

    /// <summary>
    /// TestState calls this every frame, so a repeated state must return before it touches the
    /// tweener; otherwise Replay would restart the showing each frame. End A of the tween is hidden
    /// and end B is shown.
    /// </summary>
    private void ToggleButtonState(bool state, bool instant = false, bool force = false)
    {
        if (state == _isActive && !force)
            return;

        _isActive = state;
        _button.Interactable = state;
        _tweener.Stop();
        switch (state, instant)
        {
            case (true, true):
                _tweener.ForceB();
                break;
            case (true, false):
                _tweener.Replay();
                break;
            case (false, true):
                _tweener.ForceA();
                break;
            case (false, false):
                // Jumps to fully shown first, so that hiding plays its whole length even when it
                // interrupts the showing.
                _tweener.ForceB();
                _tweener.DoA();
                break;
        }
    }
}
