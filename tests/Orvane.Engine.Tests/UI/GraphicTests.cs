using System.Globalization;
namespace Orvane.Engine.Tests.UI;

public sealed class GraphicTests
{
    private const string Sentence = "Eat the smaller blobs and keep away from the spikes";

    [Theory]
    [InlineData("a<color=#FF0000>b<color=#00FF00>c</color>d</color>e", "wrgrw")]
    [InlineData("a <color=#FF0000>b", "wr")]
    [InlineData("<color=#F>", "wwwwwwwwww")]
    [InlineData("a</color><", "ww")]
    public void Colour_tags_nest_and_broken_ones_show_as_text(string text, string colours)
    {
        using var run = CanvasFixture.Show($"Label: {{ UiText: \"{text}\" }}");

        var drawn = Drawn(run).Chunk(4).Select(quad => quad[0].Color switch
        {
            0xFF0000FF => 'r',
            0xFF00FF00 => 'g',
            _ => 'w',
        });

        Assert.Equal(colours, string.Concat(drawn));
    }

    [Fact]
    public void Hidden_characters_keep_their_room()
    {
        using var run = CanvasFixture.Show("Label: { UiText: \"a <color=#FF0000>bcd\" }");
        var whole = Drawn(run);

        run.Find<UiText>().VisibleCharacters = 3;

        Assert.Equal(whole[..8], Drawn(run));
    }

    [Theory]
    [InlineData(false, 700, 60, Sentence)]
    [InlineData(true, 400, 400, Sentence)]
    [InlineData(true, 400, 110, Sentence)]
    [InlineData(true, 150, 400, "Supercalifragilistic")]
    public void A_long_text_wraps_or_shrinks_into_its_rectangle(bool wrap, int width, int height, string text)
    {
        using var run = CanvasFixture.Show(
            $"Label: {{ UiRect: {{ size: [{width}, {height}] }}, UiText: {{ text: {text}, wrap: {wrap} }} }}");

        var vertices = Drawn(run);

        // A glyph's quad has a margin for its distance field.
        var area = run.AreaOf("Label").Grown(5);
        Assert.Equal(text.Count(letter => letter != ' '), vertices.Length / 4);
        Assert.All(vertices, vertex => Assert.True(area.Contains(vertex.Position)));
        Assert.True(vertices.Max(v => v.Position.X) - vertices.Min(v => v.Position.X) > 0.7f * area.Width);
    }

    [Theory]
    [InlineData("art/white")]
    [InlineData("art/ui/bar-fill")]
    public void A_bar_fills_from_the_left_and_fades_with_its_groups(string sprite)
    {
        using var run = CanvasFixture.Show($$"""
            Outer:
              UiGroup: { alpha: 0.5 }
              children:
                Bar: { UiGroup: { alpha: 0.4 }, UiImage: { sprite: {{sprite}}, fill: Horizontal, fillAmount: 0.25 } }
            """);

        var vertices = Drawn(run);

        Assert.Equal((0, 135), (vertices.Min(v => v.Position.X), vertices.Max(v => v.Position.X)));
        Assert.All(vertices, vertex => Assert.Equal(51u, vertex.Color >> 24));
    }

    [Fact]
    public void A_stage_draws_its_sorted_sprites_between_its_neighbours()
    {
        using var run = CanvasFixture.Show("""
            Behind: { UiImage: { sprite: art/white, color: "#010000" } }
            Preview:
              UiStage: .
              VisualGroup: { onCanvas: true }
              children:
                Eye: { SpriteVisual: { sprite: art/white, color: "#030000", sortingOrder: 1 } }
                Body: { SpriteVisual: { sprite: art/white, color: "#020000" } }
            InFront: { UiImage: { sprite: art/white, color: "#040000" } }
            """);

        var quads = run.Runtime.Rendering.DrawList.Vertices.ToArray().Chunk(4);

        Assert.Equal([1u, 2u, 3u, 4u], quads.Select(quad => quad[0].Color & 0xFF));
    }

    [Fact]
    public void A_busy_canvas_allocates_nothing_per_frame()
    {
        using var run = CanvasFixture.Show("""
            Play: { extends: templates/ui/video-button }
            Coins: { extends: templates/ui/amount }
            """);
        var coins = run.Element("Coins").FindBelow<UiText>()!;
        run.PressPointer(run.CentreOf("Play"));
        Count(1000);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Count(2000);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal("2099", coins.Text);

        void Count(int from)
        {
            Span<char> digits = stackalloc char[4];
            for (var number = from; number < from + 100; number++)
            {
                number.TryFormat(digits, out _, provider: CultureInfo.InvariantCulture);
                coins.SetText(digits);
                run.Runtime.Ui.HitTest(Vector2.Zero);
                run.RunFrames(1);
            }
        }
    }

    private static Vertex[] Drawn(TestRuntime run)
    {
        var list = new DrawList();
        run.Runtime.Ui.Draw(list, frameTime: 0);
        return list.Vertices.ToArray();
    }
}
