using Skins;

namespace UI.SkinConstructor;

/// <summary>Whoever is told when a skin's item is tapped.</summary>
public interface ISkinElementSelector
{
    void OnSkinElementSelected(SkinElement element);
}
