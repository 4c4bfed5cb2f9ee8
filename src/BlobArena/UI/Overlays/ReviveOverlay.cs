using Data;
using Data.Gameplay;
using Integration.Ads;
using SignalsFramework;
using Tweening;
using UpdateSys;
using UtilityGame;

namespace UI.Overlays;

/// <summary>Offers an eaten player another life for a video, once a match and for a few seconds.</summary>
public sealed class ReviveOverlay : SceneComponent, IUpdatable
{
    private const string RevivePlacement = "revive";

    /// <summary>The controls stop answering when this many seconds are left.</summary>
    private const float LastCall = 0.5f;

    // Every instance answers these, so that they all move as one.
    private static readonly Subject<Unit> ForceTweenersA = new();
    private static readonly Subject<Unit> ForceTweenersB = new();
    private static readonly Subject<Unit> TweenToA = new();
    private static readonly Subject<Unit> TweenToB = new();
    private static readonly Subject<Unit> Cleanup = new();

    private static bool _adsRequested;

    [Serialized] private float _timerDuration = 5;

    /// <summary>Switched off at creation; only the tweeners show it.</summary>
    [Serialized, RequireInput] private SceneObject _root = null!;
    [Serialized, RequireInput] private ProgressBarUI _timerProgressBar = null!;
    [Serialized, RequireInput] private UiButton _reviveBtn = null!;
    [Serialized, RequireInput] private UiButton _continueBtn = null!;
    [Serialized, RequireInput] private UiText _reviveTimerText = null!;
    [Serialized, RequireInput] private UiGroup _cg = null!;

    /// <summary>Starts the countdown at B and gives the match up at A, so it must not announce a forced move.</summary>
    [Serialized, RequireInput] private ABTweener _mainEventTweener = null!;
    [Serialized] private List<ABTweener> _mainTweeners = [];

    private bool _isActive;
    private bool _isCounting;

    /// <summary>The pointer went down on Revive's resting place while the controls were still off.</summary>
    private bool _pressCarried;

    public float TimeLeft
    {
        get;
        set
        {
            field = value;
            _reviveTimerText.Text = ((int)MathF.Ceiling(value)).CachedString();
            _timerProgressBar.ProgressChanged(value / _timerDuration, isInstant: true);
        }
    }

    public void ToggleState(bool isActive, bool isInstant)
    {
        if (isActive)
            TimeLeft = _timerDuration;

        (_isActive, _isCounting, _pressCarried) = (isActive, false, false);

        // The controls answer only once the countdown runs: while the window grows into place, No thanks passes under
        // the spot where Revive comes to rest. A press there is carried to Revive instead. And an offer that is fading
        // away can no longer be taken.
        _cg.Interactable = false;
        if (isActive)
            this.StartUpdate();

        Hub.ReviveOverlayToggled.Fire(isActive);
        if (isActive)
            (isInstant ? ForceTweenersB : TweenToB).Fire();
        else
            (isInstant ? ForceTweenersA : TweenToA).Fire();
    }

    public void TryToShow()
    {
        if (!AdsIntegration.IsRewardedReady)
        {
            Hub.DelayedLobbyTransition.Fire();
            return;
        }

        ForceTweenersA.Fire();
        ToggleState(isActive: true, isInstant: false);
    }

    public void RunTimer()
    {
        _isCounting = true;
        _cg.Interactable = TimeLeft > LastCall;
        this.StartUpdate();
    }

    public void RequestRevive()
    {
        if (_adsRequested)
            return;

        _adsRequested = true;
        Hub.RequestRewardedVideo.Fire(RevivePlacement);
    }

    public void OnContinue() => Withdraw();

    public void OnRevive()
    {
        if (!_adsRequested)
            return;

        Hub.RevivePlayer.Fire();
        Cleanup.Fire();
    }

    public void OnCleanup()
    {
        _adsRequested = false;
        ToggleState(isActive: false, isInstant: true);
    }

    public void DoLogic()
    {
        if (!_isActive)
            return;

        CarryEarlyPress();
        if (!_isCounting || _adsRequested)
            return;

        TimeLeft -= Clock.FrameTime;
        _cg.Interactable = TimeLeft > LastCall;
        if (TimeLeft <= 0 || !AdsIntegration.IsRewardedReady)
            Withdraw();
    }

    public void OnSystemUpdate(float deltaTime) => DoLogic();

    protected override void OnCreated()
    {
        _reviveBtn.Clicked.Subscribe(RequestRevive).Until(Lifetime);
        _continueBtn.Clicked.Subscribe(OnContinue).Until(Lifetime);
        _mainEventTweener.BReached.Subscribe(RunTimer).Until(Lifetime);
        _mainEventTweener.AReached.Subscribe(Hub.DelayedLobbyTransition.Fire).Until(Lifetime);

        Hub.GameOver.Subscribe(OnGameOver).Until(Lifetime);
        Hub.AdsRewardedVideoWatched.Subscribe(OnRevive).Until(Lifetime);
        Hub.AdsRewardedVideoCancelled.Subscribe(OnVideoCancelled).Until(Lifetime);

        ForceTweenersA.Subscribe(this.StopUpdate).Until(Lifetime);
        ForceTweenersA.Subscribe(_mainTweeners.ForceA).Until(Lifetime);
        ForceTweenersB.Subscribe(_mainTweeners.ForceB).Until(Lifetime);
        TweenToA.Subscribe(this.StopUpdate).Until(Lifetime);
        TweenToA.Subscribe(_mainTweeners.DoA).Until(Lifetime);
        TweenToB.Subscribe(_mainTweeners.DoB).Until(Lifetime);
        Cleanup.Subscribe(OnCleanup).Until(Lifetime);

        // Creates what is under the root.
        _root.SetActive(true);
        _root.SetActive(false);
    }

    protected override void OnDisabled() => this.StopUpdate();

    [OnStartup(StartupPhase.Reset)]
    private static void Reset() => _adsRequested = false;

    private void OnGameOver(GameOverData data)
    {
        if (data.Reason != GameOverReason.Consumed)
        {
            // The goal can be met in the very frame in which the player is eaten.
            if (_root.IsSwitchedOn)
                OnCleanup();
        }
        else if (data.RevivedAlready)
        {
            Hub.DelayedLobbyTransition.Fire();
        }
        else
        {
            TryToShow();
        }
    }

    private void OnVideoCancelled()
    {
        if (!_adsRequested)
            return;

        _adsRequested = false;
        Withdraw();
    }

    private void Withdraw() => ToggleState(isActive: false, isInstant: false);

    /// <summary>
    /// A click that goes down on the opening offer, before its controls answer, asks for the video when it goes down
    /// and up where Revive will rest. So a quick player's press is not lost to the opening.
    /// </summary>
    private void CarryEarlyPress()
    {
        var (input, ui) = (Runtime.Current.Input, Runtime.Current.Ui);
        if (input.PointerWentDown)
        {
            // The press must have landed on the offer as it was drawn, and no control may have taken it; in the last
            // call the controls are off on purpose.
            _pressCarried = TimeLeft > LastCall && ui.Selected is null && ui.PressedOn is { } pressed
                && pressed.Transform.IsWithin(_root.Transform) && LiesOnReviveAtRest(input.PointerPosition);
        }
        else if (input.PointerWentUp && _pressCarried)
        {
            _pressCarried = false;
            if (!input.PointerWasCancelled && LiesOnReviveAtRest(input.PointerPosition))
                RequestRevive();
        }
    }

    /// <summary>Whether a screen point will lie on Revive once the window has grown to its own size.</summary>
    private bool LiesOnReviveAtRest(Vector2 screenPoint) =>
        _reviveBtn.SceneObject.Get<UiRect>().ContainsScreenPoint(WhereItLiesNow(screenPoint, _reviveBtn.Transform));

    /// <summary>
    /// Where a screen point of the laid-out offer, with everything under the root at its own scale, lies now that the
    /// transforms down to this one are scaled about their origins.
    /// </summary>
    private Vector2 WhereItLiesNow(Vector2 screenPoint, Transform transform)
    {
        if (transform == _root.Transform || transform.Parent is null)
            return screenPoint;

        var point = WhereItLiesNow(screenPoint, transform.Parent);
        var origin = transform.Position2D;
        return origin + ((point - origin) * transform.LocalScale.XY());
    }
}
