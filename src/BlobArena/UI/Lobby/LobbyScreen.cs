/*
 * Follows the player from lobby to match and back through Hub's signals. A click on play fires
 * GameStarted, and this screen's own handler for it blocks further clicks and plays the leaving
 * animation. The root is switched off only when the player's blob spawns. RequestLobbyTransition
 * then undoes the animation and switches the root on again.
 */
using System.Globalization;
using Data;
using Profile;
using SignalsFramework;
using Tweening;
using UtilityGame;

namespace UI.Lobby;

/// <summary>The screen between matches. It stays up until the player's blob is in the arena.</summary>
public sealed class LobbyScreen : SceneComponent
{
    [Serialized, RequireInput] private UiText _levelText = null!;
    [Serialized] private string _levelFormatStr = "Level {0}";
    [Serialized, RequireInput] private ABTweener _coinsTweener = null!;
    [Serialized, RequireInput] private ABTweener _nameTweener = null!;
    [Serialized] private List<ABTweener> _playBtnTweeners = [];
    [Serialized, RequireInput] private SceneObject _root = null!;

    /// <summary>The part of the lobby that gives way to the skin constructor.</summary>
    [Serialized, RequireInput] private UiCanvas _canvas = null!;

    /// <summary>Eases that part back in.</summary>
    [Serialized, RequireInput] private ABTweener _canvasTweener = null!;

    [Serialized, RequireInput] private UiButton _skinConstructorBtn = null!;
    [Serialized, RequireInput] private SceneObject _startBiggerToggle = null!;
    [Serialized, RequireInput] private SceneObject _overlayClickBlocker = null!;
    [Serialized, RequireInput] private UiButton _playBtnBottom = null!;
    [Serialized, RequireInput] private UiTextField _inputField = null!;

    private bool _startGameRequested;
    private bool _isActive;

    public static bool FirstPlayDone => PlayerProfile.FirstStartDone;

    public void Toggle(bool state)
    {
        // Sent even when the state is unchanged, whereas LobbyShown below is fired only on a real
        // change from hidden to shown.
        Hub.ToggleMultitouch.Fire(!state);
        if (state == _isActive)
            return;

        _root.SetActive(state);
        _isActive = state;
        // Hiding clears the request, so that play works again the next time the lobby is up.
        if (state)
            Hub.LobbyShown.Fire();
        else
            _startGameRequested = false;
    }

    public void OnPlayClicked()
    {
        // OnGameStarted sets the flag, so a second click between the first one and the blob's
        // spawn starts nothing.
        if (_isActive && !_startGameRequested)
            Hub.GameStarted.Fire();
    }

    protected override void OnCreated()
    {
        Hub.CurrentPlayerSpawned.Subscribe(() => Toggle(false)).Until(Lifetime);
        Hub.RefreshLobbyUI.Subscribe(SetupLevelText).Until(Lifetime);
        Hub.RequestLobbyTransition.Subscribe(OnReturned).Until(Lifetime);
        Hub.PlayerNameChanged.Subscribe(SetInputText).Until(Lifetime);
        Hub.GameStarted.Subscribe(OnGameStarted).Until(Lifetime);
        Hub.ToggleSkinConstructor.Subscribe(OnSkinConstructorToggled).Until(Lifetime);
        _skinConstructorBtn.Clicked.Subscribe(() => Hub.ToggleSkinConstructor.Fire(true)).Until(Lifetime);
        _playBtnBottom.Clicked.Subscribe(OnPlayClicked).Until(Lifetime);
        _inputField.EditEnded.Subscribe(OnNameChanged).Until(Lifetime);

        _overlayClickBlocker.SetActive(false);
        // _isActive is still false here, so this call passes the check in Toggle and fires
        // LobbyShown.
        Toggle(true);
    }

    protected override void OnEnabled()
    {
        SetInputText(PlayerProfile.Name);
        SetupLevelText();
        ToggleFirstStartStates();
    }

    /// <summary>
    /// Saves the name as typed, which the field keeps to what the save allows, so that it is still the same after a
    /// restart. Only the spaces around it go.
    /// </summary>
    private static void OnNameChanged(string name)
    {
        var kept = name.Trim();
        // A name of nothing but spaces trims to length zero and becomes the default name.
        PlayerProfile.Name = kept.Length > 0 ? kept : PlayerProfile.DefaultName;
    }

    private void SetInputText(string name) => _inputField.Text = name;

    /// <summary>
    /// The saved level counts from zero, so 0 reads "Level 1" with the default format.
    /// </summary>
    private void SetupLevelText() => _levelText.Text = string.Format(
        CultureInfo.InvariantCulture, _levelFormatStr, (PlayerProfile.VisualCurrentLevel + 1).CachedString());

    private void ToggleFirstStartStates() => _startBiggerToggle.SetActive(FirstPlayDone);

    private void OnGameStarted()
    {
        _overlayClickBlocker.SetActive(true);
        _startGameRequested = true;
        PerformLobbyAnimation();
    }

    private void OnReturned()
    {
        // The first play may have been completed since the toggle was last set, so it is read
        // again.
        ToggleFirstStartStates();
        // Comes before Toggle, so that listeners to LobbyShown find the tweeners back at B and the
        // click blocker off.
        ResetLobbyState();
        SetupLevelText();
        Toggle(true);
        Hub.ShowRateUs.Fire(false);
    }

    private void OnSkinConstructorToggled(bool open)
    {
        // Only this canvas is switched off. The root stays active and _isActive stays true, so the
        // lobby still counts as shown behind the constructor.
        _canvas.Enabled = !open;
        if (!open)
            _canvasTweener.Replay();
    }

    /// <summary>
    /// Sends the tweeners to A, where they stay until ResetLobbyState forces them back to B.
    /// </summary>
    private void PerformLobbyAnimation()
    {
        _coinsTweener.DoA();
        _nameTweener.DoA();
        _playBtnTweeners.DoA();
    }

    private void ResetLobbyState()
    {
        _coinsTweener.ForceB();
        _nameTweener.ForceB();
        _playBtnTweeners.ForceB();
        _overlayClickBlocker.SetActive(false);
    }
}
