/*
 * Links the list of bodies to the skin on show: a tapped element leaves through
 * Hub.SkinBodySelected, and a changed skin comes back to move the highlight and refresh the locks.
 */
using Data;
using SignalsFramework;
using Skins;
using Skins.Data;

namespace UI.SkinConstructor;

/// <summary>The tab of bodies.</summary>
public sealed class BodyTab : SkinConstructorTab
{
    /// <summary>
    /// Kept for pages that are added after the last change and need the highlight too.
    /// </summary>
    private SkinElementsData _currentSkin;

    public override SkinLookup SkinLookup => SkinSystem.Bodies;

    public override string SkinGroupStr => "skin";

    public override void ApplyToSkinAvatar(SkinElement element, ref SkinElementsData skin)
    {
        if (element is BodySkinElement body)
            skin = skin with { Body = body };
    }

    public override void OnSkinElementSelected(SkinElement element) => Hub.SkinBodySelected.Fire(element);

    public override void OnSkinChanged(SkinElementsData skin)
    {
        _currentSkin = skin;
        ViewPanel?.HighlightIfItemsEqual(skin.Body);
        ViewPanel?.UpdatePriceTags();
    }

    protected override void OnViewAdded(SkinElementsView view) => view.HighlightIfItemsEqual(_currentSkin.Body);
}
