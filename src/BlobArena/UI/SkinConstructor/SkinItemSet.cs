/*
 * Fill replaces the whole set: it gives back the items of the last call, then takes one from the
 * pool for each element, in the order given. Highlight and UpdatePriceTags reach just the items in
 * that list.
 */
using Pooling;
using Skins;

namespace UI.SkinConstructor;

/// <summary>The pooled items that one grid has on show.</summary>
internal sealed class SkinItemSet
{
    private readonly List<SkinElementItem> _items = [];

    public void Fill(IEnumerable<SkinElement> elements, Template template, Transform parent, ISkinElementSelector selector)
    {
        Clear();
        foreach (var element in elements)
        {
            var item = template.Pool<SkinElementItem>();
            item.SetData(element, selector);
            item.AttachTo(parent);
            _items.Add(item);
        }
    }

    public void Clear()
    {
        foreach (var item in _items)
            item.Decommission();
        // Emptied along with the return, or the next Clear would decommission items that the pool
        // may have lent out again.
        _items.Clear();
    }

    public void Highlight(SkinElement? element)
    {
        foreach (var item in _items)
            item.ToggleHighlight(item.Data == element);
    }

    public void UpdatePriceTags()
    {
        foreach (var item in _items)
            item.UpdatePriceTag();
    }
}
