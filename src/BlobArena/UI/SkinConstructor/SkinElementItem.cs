/*
 * Displays one skin element and sends taps on it to the selector it was given. SetData lays out
 * the icon, paints the portrait if the element is a body and then lets UpdatePriceTag choose
 * between picture and lock. It must run before a tap or a price update, which both use Data. Items
 * are pooled, so Commission removes the highlight left from the last use.
 */
using Pooling;
using Skins;

namespace UI.SkinConstructor;

/// <summary>One skin in a grid: its portrait if the player owns it, and a lock if not. Either can be tapped.</summary>
public sealed class SkinElementItem : PooledComponent
{
    [Serialized, RequireInput] private UiImage _elementImage = null!;
    [Serialized, RequireInput] private SceneObject _elementImageGO = null!;
    [Serialized, RequireInput] private UiRect _adjustRT = null!;
    [Serialized, RequireInput] private UiImage _bigEyeImage = null!;
    [Serialized] private List<UiImage> _smallEyeImages = [];
    [Serialized, Auto] private UiButton _selectButton = null!;
    [Serialized, RequireInput] private SceneObject _selectionHighlightGO = null!;
    [Serialized, RequireInput] private SceneObject _lockedOverlay = null!;

    private ISkinElementSelector _selector = null!;

    public SkinElement Data { get; private set; } = null!;

    public void SetData(SkinElement element, ISkinElementSelector selector)
    {
        (Data, _selector) = (element, selector);
        _elementImage.Sprite = element.Sprite;
        (_adjustRT.AnchorMin, _adjustRT.AnchorMax) = (element.AnchoredMinUI, element.AnchoredMaxUI);
        (_adjustRT.AnchoredPosition, _adjustRT.SizeDelta) = (element.AnchoredPosUI, element.SizeDelta);
        if (element is BodySkinElement body)
            PaintPortrait(body);
        UpdatePriceTag();
    }

    /// <summary>
    /// Can be called alone after a purchase: ownership is looked up afresh and nothing else of the
    /// item changes.
    /// </summary>
    public void UpdatePriceTag()
    {
        var owned = SkinLookup.IsOwned(Data);
        _lockedOverlay.SetActive(!owned);
        _elementImageGO.SetActive(owned);
    }

    public void AttachTo(Transform parent)
    {
        Transform.SetParent(parent, keepWorldPose: false);
        // Set to one so that the item follows its new parent's scale alone.
        Transform.LocalScale = Vector3.One;
    }

    public void ToggleHighlight(bool state) => _selectionHighlightGO.SetActive(state);

    public void ResetToInitialState() => ToggleHighlight(false);

    public override void Commission()
    {
        ResetToInitialState();
        base.Commission();
    }

    /// <summary>
    /// The element and selector are read at the click, so a reused item reports what it shows now.
    /// </summary>
    protected override void OnCreated() =>
        _selectButton.Clicked.Subscribe(() => _selector.OnSkinElementSelected(Data)).Until(Lifetime);

    private void PaintPortrait(BodySkinElement body)
    {
        _elementImage.Color = body.Color;
        _bigEyeImage.Sprite = body.BigEyeElement.Sprite;
        // The variants repeat when there are more images than variants: three images and two
        // variants give 0, 1, 0. The list must not be empty, as the remainder would then divide by
        // zero.
        for (var i = 0; i < _smallEyeImages.Count; i++)
            _smallEyeImages[i].Sprite = body.SmallEyeVariants[i % body.SmallEyeVariants.Count].Sprite;
    }
}
