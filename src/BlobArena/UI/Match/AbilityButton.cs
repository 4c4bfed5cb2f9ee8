/*
 * Keeps the latest AbilityData from the hub and measures it against Timers.PlayerTotal each frame,
 * to redraw the bar and to notice when the ability becomes usable. That moment, a change of
 * _isActive from false to true, plays the animation and fires AbilityAvailable. A click only asks,
 * through AbilityRequested; the new timing comes back with PlayerAbilityUsed or
 * PlayerAbilityStateChanged. ResetState puts all of this back at each GameStarted.
 */
using Abilities;
using Data;
using SignalsFramework;
using Timing;
using Tweening;
using UpdateSys;

namespace UI.Match;

/// <summary>Asks for the player's ability, and shows how long it still runs or how far it has recharged.</summary>
public sealed class AbilityButton : SceneComponent, IUpdatable
{
    /// <summary>
    /// Stands for a use that began as far back as a float reaches and lasted next to no time, until
    /// the first real data arrives.
    /// </summary>
    private static readonly AbilityData Unused = new()
    {
        StartTime = float.MinValue,
        CurrentDuration = 0.0001f,
        CurrentCooldown = 0.0001f,
    };

    /// <summary>Whether the button is usable as a match starts.</summary>
    [Serialized] private bool _initialState = true;
    [Serialized, RequireInput] private UiButton _button = null!;

    /// <summary>Full while the ability is ready, empty otherwise.</summary>
    [Serialized, RequireInput] private ProgressBarUI _boostBar = null!;

    /// <summary>Drains while the ability runs, and fills while it recharges.</summary>
    [Serialized, RequireInput] private ProgressBarUI _accelerationProgressBar = null!;
    [Serialized, RequireInput] private UiImage _icon = null!;
    [Serialized, RequireInput] private UiImage _iconBackground = null!;
    [Serialized, RequireInput] private ABTweener _scaleTweener = null!;

    /// <summary>
    /// The gate that clicks are tested against. It is refreshed from IsInteractable at each update,
    /// so between updates the two can differ.
    /// </summary>
    private bool _isActive;
    private AbilityData _data;
    /// <summary>
    /// Set by a revive and used up by the next UpdateInteractableState, whether or not the ability
    /// is ready by then.
    /// </summary>
    private bool _skipNextActivation;

    public bool IsInteractable => _data.CanBeUsed(Timers.PlayerTotal);

    public void UpdateUI(AbilityBase? ability)
    {
        if (ability is null)
            return;

        _icon.Sprite = ability.UIIcon;
        _iconBackground.Sprite = ability.UIIconBackground;
    }

    public void UpdateAbilityState(AbilityData data)
    {
        // Stored first, because both calls below read _data.
        _data = data;
        UpdateInteractableState();
        UpdatePercentageBar();
    }

    public void UpdateInteractableState()
    {
        // TryToUseAbility clears _isActive, so data that still reads as usable at the next update
        // counts as a fresh activation and fills the disc again.
        var wasActive = _isActive;
        _isActive = IsInteractable;

        // A revive hands the ability back ready, and that is no recharge to announce; but the disc, spent at the
        // last use, shows it ready again.
        if (_skipNextActivation)
        {
            _skipNextActivation = false;
            if (_isActive)
                _boostBar.ProgressChanged(1, isInstant: true);
        }
        else if (_isActive && !wasActive)
        {
            TriggerAnimation();
            Hub.AbilityAvailable.Fire();
        }
    }

    public void UpdatePercentageBar()
    {
        var now = Timers.PlayerTotal;
        var share = _data.IsInUse ? 1 - _data.GetTimeLeftPercentage(now) : _data.GetCooldownPercentage(now);
        // A share that is not a number, as zero divided by zero gives, is shown as a full bar. The
        // bar is set anew each frame, so it jumps rather than glides.
        _accelerationProgressBar.ProgressChanged(float.IsNaN(share) ? 1 : share, isInstant: true);
    }

    public void TriggerAnimation()
    {
        _scaleTweener.DoB();
        _boostBar.ProgressChanged(1, isInstant: false);
    }

    /// <summary>
    /// ActionPerformed is fired for every click, even one that is then refused because the ability
    /// is not ready.
    /// </summary>
    public void TryToUseAbility()
    {
        Hub.ActionPerformed.Fire();
        if (!_isActive)
            return;

        Hub.AbilityRequested.Fire();
        // Closes the gate until the next update, so a second click before then requests nothing.
        _isActive = false;
        _boostBar.ProgressChanged(0, isInstant: false);
    }

    public void ResetState()
    {
        _data = Unused;
        // Starting at true means that an ability found ready at the first update is not announced;
        // starting at false means that it is.
        _isActive = _initialState;
        _skipNextActivation = false;

        var fill = _initialState ? 1 : 0;
        _boostBar.ProgressChanged(fill, isInstant: true);
        _accelerationProgressBar.ProgressChanged(fill, isInstant: true);
        _scaleTweener.ForceA();
    }

    /// <summary>
    /// Holds only until the next UpdateInteractableState, which works the value out from _data
    /// again.
    /// </summary>
    public void SetInteractable(bool state) => _isActive = state;

    public void OnSystemUpdate(float deltaTime)
    {
        UpdatePercentageBar();
        UpdateInteractableState();
    }

    protected override void OnCreated()
    {
        _button.Clicked.Subscribe(TryToUseAbility).Until(Lifetime);
        Hub.GameStarted.Subscribe(ResetState).Until(Lifetime);
        Hub.PlayerAbilityUsed.Subscribe(UpdateAbilityState).Until(Lifetime);
        Hub.PlayerAbilityStateChanged.Subscribe(UpdateAbilityState).Until(Lifetime);
        Hub.PlayerAbilitySet.Subscribe(UpdateUI).Until(Lifetime);
        Hub.RevivePlayer.Subscribe(() => _skipNextActivation = true).Until(Lifetime);
        ResetState();
    }

    protected override void OnEnabled() => this.StartUpdate();

    protected override void OnDisabled() => this.StopUpdate();
}
