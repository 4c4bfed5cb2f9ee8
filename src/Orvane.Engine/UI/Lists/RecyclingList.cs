namespace Orvane.Engine.UI;

/// <summary>Fills a scroll window with cells, of which only those in sight have a view.</summary>
public sealed class RecyclingList : SceneComponent
{
    private readonly List<(float Start, float End)> _spans = [];
    private readonly List<ListCell> _shown = [];
    private readonly List<ListCell> _spare = [];

    [Serialized] private UiScroll _scroll = null!;
    [Serialized] private float _spacing;

    /// <summary>Takes effect at the next <see cref="Reload"/>.</summary>
    public IListSource? Source { get; set; }

    public UiScroll Scroll => _scroll;

    /// <summary>Recycles every view, measures the cells again and shows those at the start.</summary>
    public void Reload()
    {
        while (_shown.Count > 0)
            Recycle(_shown.Count - 1);

        _spans.Clear();
        var end = 0f;
        for (var i = 0; i < (Source?.CellCount ?? 0); i++)
        {
            var start = i == 0 ? 0 : end + _spacing;
            end = start + Source!.CellSize(i);
            _spans.Add((start, end));
        }

        var size = _scroll.Content.SizeDelta;
        size[(int)_scroll.Axis] = end;
        _scroll.Content.SizeDelta = size;
        _scroll.NormalizedPosition = 0;
        ShowCellsInSight();
    }

    /// <summary>Puts the start of a cell at the start of the window, or as near as it goes.</summary>
    public void JumpTo(int index)
    {
        if (_spans.Count == 0)
            return;

        _scroll.Offset = _spans[Math.Clamp(index, 0, _spans.Count - 1)].Start;
        ShowCellsInSight();
    }

    /// <summary>A recycled view of the template, or a new one. For the source to call.</summary>
    public ListCell TakeCell(Template template)
    {
        for (var i = _spare.Count - 1; i >= 0; i--)
        {
            if (_spare[i] is var spare && spare.Origin == template)
            {
                _spare.RemoveAt(i);
                spare.SceneObject.SetActive(true);
                return spare;
            }
        }

        var cell = template.Instantiate(_scroll.Content.Transform).Get<ListCell>();
        cell.Origin = template;
        return cell;
    }

    protected override void OnCreated() => _scroll.Moved.Subscribe(ShowCellsInSight).Until(Lifetime);

    /// <summary>The window may have changed its size.</summary>
    protected override void OnFrame() => ShowCellsInSight();

    private void ShowCellsInSight()
    {
        var (from, to) = (_scroll.Offset, _scroll.Offset + _scroll.ViewLength);
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            if (!InSight(_shown[i].Index))
                Recycle(i);
        }

        for (var index = 0; index < _spans.Count && _spans[index].Start < to; index++)
        {
            if (InSight(index) && !IsShown(index))
                Show(index);
        }

        bool InSight(int index) => _spans[index].End > from && _spans[index].Start < to;
    }

    private bool IsShown(int index)
    {
        foreach (var cell in _shown)
        {
            if (cell.Index == index)
                return true;
        }

        return false;
    }

    private void Show(int index)
    {
        var cell = Source!.CellAt(this, index);
        cell.Index = index;
        _shown.Add(cell);

        var (start, end) = _spans[index];
        var horizontal = _scroll.Axis == Axis.Horizontal;
        var rect = cell.SceneObject.Get<UiRect>();
        (rect.AnchorMin, rect.AnchorMax) = (horizontal ? Anchor.LeftEdge : Anchor.TopEdge).Span();
        rect.OffsetMin = horizontal ? new Vector2(start, 0) : new Vector2(0, -end);
        rect.OffsetMax = horizontal ? new Vector2(end, 0) : new Vector2(0, -start);
    }

    private void Recycle(int place)
    {
        var cell = _shown[place];
        _shown.RemoveAt(place);
        cell.Recycled.OnNext(Unit.Value);
        cell.SceneObject.SetActive(false);
        _spare.Add(cell);
    }
}
