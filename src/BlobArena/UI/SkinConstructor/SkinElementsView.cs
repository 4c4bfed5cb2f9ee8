/*
 * Fills a page of the list with items and clears them when the cell is recycled. UpdateWithData
 * stores the page and its selector before Refresh reads them, and highlights and locks are passed
 * on to the item set.
 */
using Skins;

namespace UI.SkinConstructor;

/// <summary>One page of the skin list. It holds its items only while it is in sight.</summary>
public sealed class SkinElementsView : ListCell
{
    private readonly SkinItemSet _spawnedItems = new();

    [Serialized, RequireInput] private Template _skinElementPrefab = null!;
    [Serialized, RequireInput] private Transform _parentTo = null!;

    private DynamicSkinElementData? _data;
    private ISkinElementSelector _selector = null!;
    private int _itemsPerPage;

    public void UpdateWithData(DynamicSkinElementData page, int itemsPerPage, ISkinElementSelector selector)
    {
        (_data, _itemsPerPage, _selector) = (page, itemsPerPage, selector);
        Refresh();
    }

    private void Refresh()
    {
        // Items beyond the page size are left out: ten elements with a size of eight fill eight.
        // Without data nothing is filled.
        if (_data is not null)
            _spawnedItems.Fill(_data.SkinElements.Take(_itemsPerPage), _skinElementPrefab, _parentTo, _selector);
    }

    public void HighlightIfItemsEqual(SkinElement? element) => _spawnedItems.Highlight(element);

    public void UpdatePriceTags() => _spawnedItems.UpdatePriceTags();

    protected override void OnCreated() => Recycled.Subscribe(_spawnedItems.Clear).Until(Lifetime);
}
