/*
 * Works out the badge's state afresh from the profile and the skin system each time the
 * constructor is toggled or the balance changes, and once on the first frame, before either signal
 * need have fired.
 */
using Data;
using Profile;
using RuntimeSettings;
using Skins;

namespace UI.SkinConstructor;

/// <summary>The badge that invites the player into the skin constructor: at first, and then whenever they can buy.</summary>
public sealed class SkinNotification : SceneComponent
{
    [Serialized, RequireInput] private SceneObject _root = null!;

    private static bool CanBuySkin =>
        PlayerProfile.SoftCurrency >= Settings.MonetizationSettings.SkinPurchaseCost
        && SkinSystem.Bodies.HasPurchasableElements;

    public void ToggleState(bool state) => _root.SetActive(state);

    protected override void OnFirstFrame()
    {
        Hub.ToggleSkinConstructor.Subscribe(OnConstructorToggled).Until(Lifetime);
        Hub.SoftCurrencyChanged.Subscribe(UpdateState).Until(Lifetime);
        UpdateState();
    }

    private void OnConstructorToggled(bool open)
    {
        // Set before the update below, so that opening the constructor drops the first-visit
        // reason at once and leaves CanBuySkin to decide.
        if (open)
            PlayerProfile.SkinConstructorOpenedPreviously = true;
        UpdateState();
    }

    private void UpdateState() => ToggleState(!PlayerProfile.SkinConstructorOpenedPreviously || CanBuySkin);
}
