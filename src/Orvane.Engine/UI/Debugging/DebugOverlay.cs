namespace Orvane.Engine.UI;

/// <summary>
/// Lines and buttons for tools. They lie over everything else, and last only the frame that asks for them.
/// </summary>
public sealed class DebugOverlay
{
    private const float LineWidth = 1.5f;

    private static readonly Rgba ButtonColor = new(0.2f, 0.2f, 0.2f, 0.9f);

    private readonly List<(Vector2 From, Vector2 To, Rgba Color)> _lines = [];
    private readonly List<(Rect Area, string Label, OverlayTextStyle Style)> _buttons = [];
    private Vector2 _pressedAt;

    private static Font Font => Runtime.Current.Ui.Font;

    /// <summary>Draws a line between two points of the world, as seen from the front.</summary>
    public void Line(Vector3 from, Vector3 to, Rgba color) => _lines.Add((from.XY(), to.XY(), color));

    /// <summary>Draws a button on a screen rectangle, and says whether a click on it ended in this frame.</summary>
    public bool Button(Rect area, string label, OverlayTextStyle style)
    {
        _buttons.Add((area, label, style));
        var input = Runtime.Current.Input;
        if (input.PointerWentDown)
            _pressedAt = input.PointerPosition;

        return input is { PointerWentUp: true, PointerWasCancelled: false }
            && area.Contains(_pressedAt) && area.Contains(input.PointerPosition);
    }

    internal void Draw(RenderSystem rendering)
    {
        if (rendering is { IsDrawing: true, Camera: { } camera })
        {
            foreach (var (from, to, color) in _lines)
                DrawLine(rendering.DrawList, camera.WorldToScreen(from), camera.WorldToScreen(to), color);
        }

        if (rendering.IsDrawing)
        {
            foreach (var (area, label, style) in _buttons)
                DrawButton(rendering.DrawList, area, label, style);
        }

        _lines.Clear();
        _buttons.Clear();
    }

    private static void DrawLine(DrawList list, Vector2 from, Vector2 to, Rgba color)
    {
        var along = to - from;
        var across = new Vector2(-along.Y, along.X).NormalisedOrZero() * LineWidth;
        var toScreen = new Matrix3x2(along.X, along.Y, across.X, across.Y, from.X, from.Y);
        Fill(list, toScreen, new Rect(new Vector2(0, -0.5f), new Vector2(1, 0.5f)), color);
    }

    private static void DrawButton(DrawList list, Rect area, string label, OverlayTextStyle style)
    {
        Fill(list, Matrix3x2.Identity, area, ButtonColor);
        var width = label.Sum(character => Font.GlyphFor(character).Advance);
        var pen = area.Centre - new Vector2(width / 2, Font.Ascent - Font.LineHeight / 2) * style.Size;
        foreach (var glyph in label.Select(Font.GlyphFor))
        {
            if (!glyph.IsBlank)
            {
                var letter = glyph.AreaAt(pen, style.Size);
                list.AddQuad(Matrix3x2.Identity, letter, glyph.UvMin, glyph.UvMax, Paint.Text(style.Color));
            }

            pen.X += glyph.Advance * style.Size;
        }
    }

    // The middle of a letter's stem is solid, and is there whatever art the game brings.
    private static void Fill(DrawList list, in Matrix3x2 toScreen, Rect area, Rgba color)
    {
        var stem = Font.GlyphFor('I');
        var middle = (stem.UvMin + stem.UvMax) / 2;
        list.AddQuad(toScreen, area, middle, middle, Paint.Text(color));
    }
}
