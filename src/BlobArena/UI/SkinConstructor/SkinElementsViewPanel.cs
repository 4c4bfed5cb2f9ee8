/*
 * Elements come from the lookup through UpdateElements, which cuts them into pages, and the
 * scroller then pulls those pages back through IListSource, building a cell for an index when it
 * asks for one. Init must run before the first cell is built, because CellAt hands the selector on
 * to the view. Bound views gather in _views, and highlights and price refreshes go straight to
 * them without a reload.
 */
using SignalsFramework;
using Skins;

namespace UI.SkinConstructor;

/// <summary>Cuts a lookup's elements into pages and feeds them to a scrolling list.</summary>
public sealed class SkinElementsViewPanel : SceneComponent, IListSource
{
    private readonly List<SkinElementsView> _views = [];
    private readonly List<DynamicSkinElementData> _pages = [];
    private readonly Dictionary<SkinElement, int> _elementToPageLookup = [];

    [Serialized] private int _itemsPerPage = 12;
    [Serialized] private float _pageSize = 890;
    [Serialized, RequireInput] private Template _pagePrefab = null!;
    [Serialized, RequireInput] private SkinLookup _skinLookup = null!;
    [Serialized, Auto] private RecyclingList _scroller = null!;

    private ISkinElementSelector _selector = null!;

    public Subject<SkinElementsView> OnViewAdded { get; } = new();

    int IListSource.CellCount => _pages.Count;

    public void Init(ISkinElementSelector selector)
    {
        _selector = selector;
        _scroller.Source = this;
        _scroller.Reload();
    }

    public void UpdateElements()
    {
        _pages.Clear();
        FillDataPages(_skinLookup.AllElements);
        _scroller.Reload();
    }

    /// <summary>Turns to the element's page, or to the first if it is on none.</summary>
    public void ScrollTo(SkinElement element) => _scroller.JumpTo(_elementToPageLookup.GetValueOrDefault(element));

    public void HighlightIfItemsEqual(SkinElement? element)
    {
        foreach (var view in _views)
            view.HighlightIfItemsEqual(element);
    }

    public void UpdatePriceTags()
    {
        foreach (var view in _views)
            view.UpdatePriceTags();
    }

    float IListSource.CellSize(int index) => _pageSize;

    ListCell IListSource.CellAt(RecyclingList list, int index)
    {
        var view = (SkinElementsView)list.TakeCell(_pagePrefab);
        view.UpdateWithData(_pages[index], _itemsPerPage, _selector);
        OnViewAdded.Fire(view);
        // The list may hand back a view that it has lent before, so this check keeps a view in
        // _views once and a refresh reaches it once.
        if (!_views.Contains(view))
            _views.Add(view);
        return view;
    }

    private void FillDataPages(IEnumerable<SkinElement> elements)
    {
        foreach (var page in elements.Chunk(_itemsPerPage))
        {
            // _pages.Count is the index that this page is about to take, so it must be read before
            // the Add below: with 12 to a page, the thirteenth element maps to page 1.
            foreach (var element in page)
                _elementToPageLookup[element] = _pages.Count;
            _pages.Add(new DynamicSkinElementData(page));
        }
    }
}
