namespace Skins;

/// <summary>A few skin elements to pick among.</summary>
public sealed class SkinElementsSubset : DataAsset
{
    [Serialized(IsShorthand = true)] private List<SkinElement> _elements = [];

    public IReadOnlyList<SkinElement> Elements => _elements;
}
