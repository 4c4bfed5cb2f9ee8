/*
 * Checks scrolling by drag and by wheel in a window 400 wide over twenty cells of the same width.
 * Show builds the window and hands out the list and its source, and the tests then move the list
 * and read its offset or the area of a cell by name. As a cell fills the window, offset 400 times
 * n puts cell n exactly in view.
 */
namespace Orvane.Engine.Tests.UI;

public sealed class ScrollTests
{
    [Fact]
    public void A_drag_that_starts_on_an_item_scrolls_coasts_and_does_not_click()
    {
        using var run = Show(pageSize: 0, out var list, out _);
        var clicks = run.RecordClicks();

        // The offset moves about twice as far as the pointer, so a drag of 60 gives 120 or
        // slightly more. The rest up to 180 and beyond is coasting.
        run.Drag("Cell 0", new Vector2(-60, 0));
        Assert.InRange(list.Scroll.Offset, 120, 135);
        run.RunFrames(200);

        Assert.InRange(list.Scroll.Offset, 180, 400);
        Assert.Empty(clicks);
    }

    /// <summary>
    /// A quick drag of 60 reaches only about 120, short of half a page, yet turns it by its speed.
    /// Slow drags go by distance: 30 gives about 60 and falls back, 130 gives about 260 and passes
    /// 200. The drag to the right starts on the first page and stays there.
    /// </summary>
    [Theory]
    [InlineData(-60, 5, 400)]
    [InlineData(-30, 60, 0)]
    [InlineData(-130, 60, 400)]
    [InlineData(150, 5, 0)]
    public void A_paged_list_comes_to_rest_on_a_page(float drag, int frames, float offset)
    {
        using var run = Show(pageSize: 400, out var list, out _);

        run.Drag("Window", new Vector2(drag, 0), frames);
        run.RunFrames(60);

        Assert.Equal(offset, list.Scroll.Offset);
    }

    [Fact]
    public void Scrolling_through_a_long_list_reuses_two_views()
    {
        using var run = Show(pageSize: 400, out var list, out var source);

        // Nineteen steps reach the last cell, and the remaining notches push against the end.
        for (var notch = 0; notch < 30; notch++)
        {
            run.TurnWheel("Window", -1);
            run.RunFrames(20);
        }

        Assert.Equal(1, list.Scroll.NormalizedPosition);
        Assert.Equal(run.AreaOf("Window"), run.AreaOf("Cell 19"));
        Assert.Equal(2, source.Views.Count);

        list.JumpTo(3);
        Assert.Equal(run.AreaOf("Window"), run.AreaOf("Cell 3"));
    }

    private static TestRuntime Show(float pageSize, out RecyclingList list, out TwentyCells source)
    {
        var run = CanvasFixture.Show(
            $$"""
            Window:
              UiRect: { size: 400 }
              UiScroll: { content: Content, axis: Horizontal, pageSize: {{pageSize}} }
              RecyclingList: { scroll: . }
              children: { Content: { UiRect: LeftEdge } }
            """,
            ("cell", "{ UiRect: , ListCell: , UiButton: }"));

        list = run.Find<RecyclingList>();
        list.Source = source = new TwentyCells(run.Content.Get<Template>("cell"));
        // Reload asks the source for its cells, so the source has to be set first.
        list.Reload();
        return run;
    }

    private sealed class TwentyCells(Template template) : IListSource
    {
        public HashSet<ListCell> Views { get; } = [];

        public int CellCount => 20;

        public float CellSize(int index) => 400;

        public ListCell CellAt(RecyclingList list, int index)
        {
            var cell = list.TakeCell(template);
            // A reused view still bears its former cell's name, and the tests find cells by name.
            // The set above counts such a view once.
            cell.SceneObject.Name = $"Cell {index}";
            Views.Add(cell);
            return cell;
        }
    }
}
