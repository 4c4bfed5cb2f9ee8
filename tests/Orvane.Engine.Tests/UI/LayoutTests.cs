/*
 * Checks where UI rectangles land on screen for anchors, stacks, grids and resizes. Templates give
 * sizes in canvas units, while AreaOf returns pixels, and the canvas is shown at half size: 1080
 * by 1920 units on a display of 540 by 960. Expected areas are therefore half the template's
 * numbers, measured from the bottom left.
 */
namespace Orvane.Engine.Tests.UI;

public sealed class LayoutTests
{
    /// <summary>
    /// The first case is 100 by 50 pixels around the centre (270, 480). Margins go left, top,
    /// right, bottom: [20, 40, 60, 80] on a filled canvas leaves 10, 20, 30 and 40 pixels.
    /// </summary>
    [Theory]
    [InlineData("{ size: [200, 100] }", 220, 455, 320, 505)]
    [InlineData("{ anchor: TopRight, position: [-40, -20], size: 100 }", 470, 900, 520, 950)]
    [InlineData("{ anchor: Fill, margin: [20, 40, 60, 80] }", 10, 40, 510, 940)]
    [InlineData("{ anchor: BottomEdge, size: [0, 200], margin: [100, 0, 0, 0] }", 50, 0, 540, 100)]
    [InlineData("{ anchorMin: [0.5, 0], anchorMax: [1, 0.25] }", 270, 0, 540, 240)]
    public void Anchors_place_a_rectangle(string rect, float left, float bottom, float right, float top)
    {
        using var run = CanvasFixture.Show($"Box: {{ UiRect: {rect} }}");

        Assert.Equal(new Rect(new(left, bottom), new(right, top)), run.AreaOf("Box"));
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(1920, 1080)]
    [InlineData(400, 1400)]
    public void After_a_resize_the_column_just_fits_and_clicks_land(int width, int height)
    {
        using var run = CanvasFixture.Show("""
            Column: { extends: templates/ui/column }
            Corner: { UiRect: { anchor: TopRight, size: 50 }, UiButton: }
            """);
        var clicks = run.RecordClicks();

        Display.Resize(width, height);
        // Two pixels in from the new top right corner, so the tap lands only if the button has
        // moved with the resize.
        run.TapAt(new Vector2(width - 2, height - 2));

        var share = run.AreaOf("Column").Size / Display.Size;
        // The larger share must be exactly 1: the column touches the display's edges in one
        // direction and does not exceed it in the other.
        Assert.Equal(1, MathF.Max(share.X, share.Y), 0.001f);
        Assert.Equal(["Corner"], clicks);
    }

    [Fact]
    public void The_anchored_and_the_local_position_follow_each_other()
    {
        using var run = CanvasFixture.Show("Box: { UiRect: { anchor: Top, size: 100 } }");
        var box = run.Find<UiRect>();

        box.AnchoredPosition = new Vector2(10, -60);
        // The local position counts from the canvas centre, and the top edge is 960 units above
        // it, so -60 becomes 900.
        Assert.Equal(new Vector3(10, 900, 0), box.Transform.LocalPosition);

        box.Transform.LocalPosition = new Vector3(0, 760, 0);
        // The frame lets the rectangle take in its new local position, 760 - 960 = -200, before
        // the resize. That offset then holds from the new top: 1200 - 200 / 2 = 1100.
        run.RunFrames(1);
        Display.Resize(540, 1200);
        Assert.Equal(new Vector2(0, -200), box.AnchoredPosition);
        Assert.Equal(1100, run.AreaOf("Box").Max.Y);
    }

    [Fact]
    public void A_row_fits_its_active_children_and_honours_a_minimum_width()
    {
        using var run = CanvasFixture.Show("""
            Row:
              UiRect: BottomLeft
              UiStack: { spacing: 20, padding: 10, fit: true }
              children:
                A: { UiRect: { size: [100, 60] } }
                Off: { active: false, UiRect: { size: 500 } }
                B: { UiRect: { size: 20 }, UiLayoutItem: { minWidth: 200 } }
            """);

        // The width is 10 + 100 + 20 + 200 + 10 = 340 units and the height 10 + 60 + 10 = 80,
        // halved to pixels. The inactive child adds neither its size nor a gap, and B counts with
        // its minimum width.
        Assert.Equal(new Rect(new(0, 0), new(170, 40)), run.AreaOf("Row"));
        Assert.Equal(new Rect(new(65, 15), new(165, 25)), run.AreaOf("B"));
    }

    /// <summary>
    /// In the stack, C starts 100 units below the top of 400 and spans 300 down to 200, stretched
    /// to the full width. In the grid it opens the second row, 80 + 20 units down, and takes the
    /// cell's size of 80 instead of its own 100.
    /// </summary>
    [Theory]
    [InlineData("UiStack: { axis: Vertical, align: Top, stretch: true }", 0, 100, 100, 150)]
    [InlineData("UiGrid: { columns: 2, cell: 80, spacing: 20, align: TopLeft }", 0, 110, 40, 150)]
    public void Columns_and_grids_fill_from_the_top(string layout, float left, float bottom, float right, float top)
    {
        using var run = CanvasFixture.Show($$"""
            Box:
              UiRect: { anchor: BottomLeft, size: [200, 400] }
              {{layout}}
              children: { A: { UiRect: { size: 50 } }, B: { UiRect: { size: 50 } }, C: { UiRect: { size: 100 } } }
            """);

        Assert.Equal(new Rect(new(left, bottom), new(right, top)), run.AreaOf("C"));
    }
}
