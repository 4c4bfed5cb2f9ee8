/*
 * Shows the stored ability choice and lets two buttons step through the abilities. SetupState
 * reads PlayerProfile.SelectedSocial and draws one of three looks: the default, a locked ability
 * or an unlocked one. It runs once on the first frame and again on each of three hub signals. The
 * click handlers write only to the profile and do not redraw, so a new choice appears when one of
 * those signals runs SetupState.
 */
using System.Globalization;
using Abilities;
using Data;
using Profile;
using UtilityGame;

namespace UI.Lobby;

/// <summary>Picks the ability for the next match. It walks through the locked ones too, to show what is to come.</summary>
public sealed class SocialSelectionPanel : SceneComponent
{
    [Serialized] private string _defaultSelectionText = "";
    /// <summary>
    /// string.Format fills {0} with the level as the player counts it, from 1. A text without {0}
    /// shows no level.
    /// </summary>
    [Serialized] private string _lockedStr = "Unlock at level {0}";
    [Serialized, RequireInput] private Sprite _defaultSelectionIcon = null!;
    [Serialized, RequireInput] private Sprite _lockedSpriteIcon = null!;
    [Serialized, RequireInput] private UiText _socialNameText = null!;
    [Serialized, RequireInput] private UiImage _socialIcon = null!;

    /// <summary>An ability's icon is only a backing; this is its own sign, drawn on top.</summary>
    [Serialized, RequireInput] private UiImage _socialGlyph = null!;

    [Serialized, RequireInput] private UiButton _leftButton = null!;
    [Serialized, RequireInput] private UiButton _rightButton = null!;
    [Serialized] private bool _alwaysUnlocked;

    public bool AlwaysUnlocked { get => _alwaysUnlocked; set => _alwaysUnlocked = value; }

    public void SetupState()
    {
        var id = PlayerProfile.SelectedSocial;
        var hasChoice = !string.IsNullOrEmpty(id);
        if (hasChoice && AbilityDistributionSystem.TryGetAbilityById(id, out var ability))
            SetLockedState(!ability.IsUnlocked && !_alwaysUnlocked, ability);
        else
            SetLockedState(isLocked: false, ability: null);

        // No choice is the start of the walk, so nothing lies to its left. An id that finds no
        // ability shows the default look, yet leaves this button usable.
        _leftButton.Interactable = hasChoice;
        _rightButton.Interactable = AbilityDistributionSystem.TryGetNextAbility(out _);
    }

    protected override void OnFirstFrame()
    {
        Hub.SocialChanged.Subscribe(SetupState).Until(Lifetime);
        Hub.RequestLobbyTransition.Subscribe(SetupState).Until(Lifetime);
        Hub.RefreshLobbyUI.Subscribe(SetupState).Until(Lifetime);
        _leftButton.Clicked.Subscribe(SelectPrevious).Until(Lifetime);
        _rightButton.Clicked.Subscribe(SelectNext).Until(Lifetime);
        SetupState();
    }

    /// <summary>
    /// Stepping back past the first ability stores an empty id, which SetupState reads as no
    /// choice.
    /// </summary>
    private static void SelectPrevious() =>
        PlayerProfile.SelectedSocial = AbilityDistributionSystem.TryGetPreviousAbility(out var ability) ? ability.Id : "";

    private static void SelectNext()
    {
        if (AbilityDistributionSystem.TryGetNextAbility(out var ability))
            PlayerProfile.SelectedSocial = ability.Id;
    }

    private void SetLockedState(bool isLocked, AbilityBase? ability)
    {
        if (ability is null)
            Show(_defaultSelectionText, _defaultSelectionIcon);
        else if (isLocked)
            Show(UnlockText(ability), _lockedSpriteIcon);
        else
            Show(ability.AbilityName, ability.UIIconBackground, ability.UIIcon);
    }

    /// <summary>
    /// UnlockLevel counts from 0: a stored 4 reads "Unlock at level 5" with the default text.
    /// </summary>
    private string UnlockText(AbilityBase ability) =>
        string.Format(CultureInfo.InvariantCulture, _lockedStr, (ability.UnlockLevel + 1).CachedString());

    /// <summary>
    /// Leaving out the glyph hides its object, so the default and locked looks do not keep the sign
    /// of the ability shown before.
    /// </summary>
    private void Show(string text, Sprite? icon, Sprite? glyph = null)
    {
        _socialNameText.Text = text;
        _socialIcon.Sprite = icon;
        _socialGlyph.Sprite = glyph;
        _socialGlyph.SceneObject.SetActive(glyph is not null);
    }
}
