using Skins;

namespace UI.SkinConstructor;

/// <summary>The elements on one page of the skin list.</summary>
public sealed record DynamicSkinElementData(IReadOnlyList<SkinElement> SkinElements);
