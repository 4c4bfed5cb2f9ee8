using Skins;

namespace UI.SkinConstructor;

/// <summary>All of a lookup's elements in one grid, for a tab with too few of them to need pages.</summary>
public sealed class SkinElementsPanel : SceneComponent
{
    private readonly SkinItemSet _spawnedItems = new();

    [Serialized, RequireInput] private SkinLookup _skinLookup = null!;
    [Serialized, RequireInput] private Template _skinDisplayItem = null!;
    [Serialized, RequireInput] private Transform _parentTo = null!;

    public void SpawnItems(ISkinElementSelector selector) =>
        _spawnedItems.Fill(_skinLookup.AllElements, _skinDisplayItem, _parentTo, selector);

    public void ResetToInitialState() => _spawnedItems.Highlight(null);

    public void HighlightItemsIfEquals(SkinElement element) => _spawnedItems.Highlight(element);

    public void UpdatePriceTags() => _spawnedItems.UpdatePriceTags();
}
