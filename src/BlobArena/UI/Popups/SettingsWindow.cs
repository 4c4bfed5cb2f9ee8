/*
 * Keeps the settings popup's state and ties its controls to the profile. Hub.ToggleSettings goes
 * through the static SetupState to SetState, which calls Show or Hide, and each of these returns
 * early if there is nothing to change. While enabled, the component checks the pointer on every
 * update and hides on a press outside. The rating entry closes the popup and then requests the
 * prompt as one asked for from the settings.
 */
using Data;
using Profile;
using SignalsFramework;
using Tweening;
using UpdateSys;

namespace UI.Popups;

/// <summary>The lobby's popup with the sound switch and the way to the rating prompt. A press outside closes it.</summary>
public sealed class SettingsWindow : SceneComponent, IUpdatable
{
    /// <summary>Shows or hides every settings popup.</summary>
    private static readonly Subject<bool> SetupState = new();

    [Serialized, RequireInput] private ToggleElement _soundToggle = null!;
    [Serialized, RequireInput] private SceneObject _root = null!;
    [Serialized, RequireInput] private UiRect _clickArea = null!;

    /// <summary>The button that toggles the popup. Were a press on it "outside", its click would open the popup again.</summary>
    [Serialized, RequireInput] private UiRect _buttonArea = null!;

    [Serialized, RequireInput] private UiGroup _cg = null!;
    [Serialized] private List<ABTweener> _tweeners = [];
    [Serialized, RequireInput] private UiButton _rateUsBtn = null!;
    [Serialized, RequireInput] private SceneObject _rateUsGO = null!;

    /// <summary>
    /// Setting it also switches the group's input, so the popup takes no clicks while its closing
    /// tweens still run.
    /// </summary>
    private bool State
    {
        get;
        set => _cg.Interactable = field = value;
    }

    public void OnSystemUpdate(float deltaTime) => CheckInput();

    protected override void OnCreated()
    {
        _rateUsBtn.Clicked.Subscribe(ShowRateUs).Until(Lifetime);
        Hub.GameStarted.Subscribe(Hide).Until(Lifetime);
        Hub.ToggleSettings.Subscribe(ToggleSettings).Until(Lifetime);
        SetupState.Subscribe(SetState).Until(Lifetime);
        // The rating flag may have changed since the popup was shown, so the entry is checked
        // again when focus or pause changes.
        App.FocusChanged.Subscribe(RefreshRatingEntry).Until(Lifetime);
        App.PauseChanged.Subscribe(RefreshRatingEntry).Until(Lifetime);
        SetupToggles();
        HideInstantly();
    }

    protected override void OnEnabled() => this.StartUpdate();

    protected override void OnDisabled() => this.StopUpdate();

    private static void ShowRateUs()
    {
        SetupState.Fire(false);
        Hub.ShowRateUs.Fire(true);
    }

    private void SetupToggles()
    {
        // Follows changes made elsewhere without an event, which would otherwise write the same
        // value back to the profile.
        Hub.SoundDisabled.Subscribe(disabled => _soundToggle.SetState(!disabled, sendEvents: false)).Until(Lifetime);
        // Runs before the subscription below, so showing the saved value does not store it again.
        _soundToggle.SetState(!PlayerProfile.SoundDisabled, sendEvents: true);
        _soundToggle.StateChanged.Subscribe(on => PlayerProfile.SoundDisabled = !on).Until(Lifetime);
    }

    private void ToggleSettings() => SetupState.Fire(!State);

    private void SetState(bool state)
    {
        if (state)
            Show();
        else
            Hide();
    }

    private void Show()
    {
        if (State)
            return;

        State = true;
        RefreshRatingEntry();
        _tweeners.DoB();
        _root.SetActive(true);
    }

    private void Hide()
    {
        if (!State)
            return;

        State = false;
        _tweeners.DoA();
    }

    /// <summary>
    /// Sets the closed state directly, because Hide returns early while State is false, as it is at
    /// creation, and would leave the root active.
    /// </summary>
    private void HideInstantly()
    {
        State = false;
        _root.SetActive(false);
    }

    private void RefreshRatingEntry() => _rateUsGO.SetActive(!PlayerProfile.RateUsDeniedCompletely);

    private void CheckInput()
    {
        var input = Runtime.Current.Input;
        if (!State || !input.PointerIsHeld)
            return;

        var point = input.PointerPosition;
        // The press must miss both rectangles. One on the toggle button is left to that button's
        // click, which then closes the popup through State.
        if (!_clickArea.ContainsScreenPoint(point) && !_buttonArea.ContainsScreenPoint(point))
            Hide();
    }
}
