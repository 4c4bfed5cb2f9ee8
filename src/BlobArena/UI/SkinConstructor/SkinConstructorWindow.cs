/*
 * Runs the skin constructor around the preview avatar. Opening takes over the avatar's skin, sets
 * the prices and selects the first tab. A chosen body is put on the avatar, whose SkinChanged
 * signal updates every tab. A purchase rolls a locked element from the current tab's lookup,
 * charges for it, unlocks it and puts it on show. Closing sends the confirmed skin through
 * Hub.SetSkin and then asks for the window to be hidden through Hub.ToggleSkinConstructor.
 */
using Data;
using Data.Analytics;
using Profile;
using RuntimeSettings;
using SignalsFramework;
using Skins;
using Skins.Data;
using UtilityGame;
using UtilityGame.Probabilities;
using Visuals;

namespace UI.SkinConstructor;

/// <summary>
/// Lets the player try any skin on the lobby's blob and buy a random locked one. Closing confirms the skin on show, if
/// the player owns it.
/// </summary>
public sealed class SkinConstructorWindow : SceneComponent
{
    private const string SkinGroup = "skin";

    /// <summary>The skin last confirmed.</summary>
    private static SkinElementsData _initialSkin;

    private readonly ProbabilityTable<SkinElement> _probabilityTable = new();

    [Serialized, RequireInput] private SceneObject _root = null!;
    [Serialized, RequireInput] private UiButton _closeBtn = null!;
    [Serialized, RequireInput] private UiButton _purchaseBtn = null!;
    [Serialized, RequireInput] private SceneObject _notEnoughCurrencyPriceGO = null!;
    [Serialized, RequireInput] private SceneObject _enoughCurrencyGO = null!;
    [Serialized, RequireInput] private UiText _purchaseCostNotEnough = null!;
    [Serialized, RequireInput] private UiText _purchaseCostEnough = null!;
    [Serialized, RequireInput] private SkinAvatar _previewAvatar = null!;
    [Serialized, RequireInput] private List<SkinConstructorTab> _skinConstructorTabs = [];

    private bool _isOpen;
    private bool _canPurchaseSkin;
    private int _skinCost;
    /// <summary>
    /// Null until the first opening selects a tab, so SetupPurchaseState must not run before that.
    /// </summary>
    private SkinConstructorTab _currentTab = null!;

    protected override void OnCreated()
    {
        Hub.ToggleSkinConstructor.Subscribe(Toggle).Until(Lifetime);
        Hub.SetSkin.Subscribe(OnSkinConfirmed).Until(Lifetime);
        Hub.SkinBodySelected.Subscribe(SelectBody).Until(Lifetime);
        // Changes of currency are ignored while closed, as there may be no current tab yet. Each
        // opening works the state out afresh.
        Hub.SoftCurrencyChanged.Where(_ => _isOpen).Subscribe(SetupPurchaseState).Until(Lifetime);
        foreach (var tab in _skinConstructorTabs)
            tab.StateChanged.Subscribe(selected => OnTabStateChanged(tab, selected)).Until(Lifetime);
        _closeBtn.Clicked.Subscribe(CloseConstructor).Until(Lifetime);
        _purchaseBtn.Clicked.Subscribe(TryToPurchaseSkin).Until(Lifetime);
        _previewAvatar.SkinChanged.Subscribe(UpdateUIState).Until(Lifetime);

        // Creates the tabs, which the first opening needs to be ready.
        _root.SetActive(true);
        _root.SetActive(false);
    }

    [OnStartup(StartupPhase.Reset)]
    private static void Reset() => _initialSkin = default;

    private void Toggle(bool state)
    {
        _root.SetActive(state);
        if (state)
            OnOpen();
        _isOpen = state;
    }

    private void OnOpen()
    {
        _initialSkin = _previewAvatar.CurrentSkin;
        // Comes before the tabs, because selecting one runs SetupPurchaseState, which compares the
        // balance with _skinCost.
        SetPrices();
        // Every tab is switched off first, so whichever was left selected last time, only the
        // first one ends up on.
        foreach (var tab in _skinConstructorTabs)
            tab.SetState(false);
        _skinConstructorTabs[0].SetState(true);
        Preview(_initialSkin);
    }

    private void CloseConstructor()
    {
        // A locked body on show is dropped, and the skin confirmed before is put back on the
        // avatar and sent out instead.
        if (SkinLookup.IsOwned(_previewAvatar.CurrentSkin.Body))
            _initialSkin = _previewAvatar.CurrentSkin;

        Hub.TrackSkinUsage.Fire(new SkinAnalyticsData(SkinGroup, _initialSkin.Body.AssetName));
        Preview(_initialSkin);
        Hub.SetSkin.Fire(_initialSkin);
        Hub.ToggleSkinConstructor.Fire(false);
    }

    /// <summary>The avatar announces the change, and so the tabs follow.</summary>
    private void Preview(SkinElementsData skin) => _previewAvatar.ApplyAvatar(BlobSpriteSystem.PreviewReservedId, skin);

    private void SelectBody(SkinElement element)
    {
        if (element is BodySkinElement body)
            _previewAvatar.SetBody(body, update: true);
    }

    private void OnSkinConfirmed(SkinElementsData skin)
    {
        _initialSkin = skin;
        UpdateUIState(skin);
    }

    private void UpdateUIState(SkinElementsData skin)
    {
        foreach (var tab in _skinConstructorTabs)
            tab.OnSkinChanged(skin);
    }

    private void OnTabStateChanged(SkinConstructorTab tab, bool selected)
    {
        // Done for a tab being left as well, so each tab knows the current skin whichever way it
        // is switched.
        tab.OnSkinChanged(_previewAvatar.CurrentSkin);
        if (!selected)
            return;

        _currentTab = tab;
        SetupPurchaseState();
    }

    private void SetPrices()
    {
        _skinCost = Settings.MonetizationSettings.SkinPurchaseCost;
        _purchaseCostEnough.Text = _purchaseCostNotEnough.Text = _skinCost.CachedString();
    }

    /// <summary>A purchase charges the price shown since the window opened, so that is the price to afford.</summary>
    private void SetupPurchaseState()
    {
        // With a cost of 100, a balance of 100 is enough and 99 is not. A cost of zero or less
        // needs no balance.
        var canAfford = _skinCost <= 0 || PlayerProfile.SoftCurrency >= _skinCost;
        // When the tab has nothing left to sell, the button shows its "not enough" side however
        // rich the player is.
        _canPurchaseSkin = canAfford && _currentTab.SkinLookup.HasPurchasableElements;
        _enoughCurrencyGO.SetActive(_canPurchaseSkin);
        _notEnoughCurrencyPriceGO.SetActive(!_canPurchaseSkin);
    }

    private void TryToPurchaseSkin()
    {
        if (!_canPurchaseSkin)
            return;

        // The table is reused, so it is emptied before the current tab fills it. Entries from
        // another tab or an earlier roll could otherwise be drawn again.
        _probabilityTable.Clear();
        _currentTab.SkinLookup.SetupProbabilityTable(_probabilityTable);
        // The roll is taken to give an element because _canPurchaseSkin has already required
        // something purchasable in this lookup.
        var element = _probabilityTable.RollRandom()!;
        PlayerProfile.AddSoftCurrency(-_skinCost);
        // Must come before the preview, which makes the tabs refresh their locks: the new element
        // has to count as owned by then.
        PlayerProfile.UnlockSkinElement(element.Id);

        var skin = _previewAvatar.CurrentSkin;
        // Swaps in only the bought element, so the rest of the skin on show stays as the player
        // had it.
        _currentTab.ApplyToSkinAvatar(element, ref skin);
        Preview(skin);
        Hub.TrackSkinPurchase.Fire(new SkinAnalyticsData(_currentTab.SkinGroupStr, element.AssetName));
        _currentTab.ScrollTo(element);
        // Checked again after the unlock, since a currency signal during the charge would still
        // have counted this element as purchasable.
        SetupPurchaseState();
    }
}
