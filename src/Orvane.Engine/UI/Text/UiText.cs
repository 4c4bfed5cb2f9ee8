using System.Runtime.InteropServices;

namespace Orvane.Engine.UI;

/// <summary>
/// A label, which may hold <c>&lt;color=#RRGGBB&gt;</c> tags. Its letters are placed again only when the text or the
/// rectangle has changed.
/// </summary>
public sealed class UiText : UiGraphic
{
    private const float ShrinkStep = 0.95f;

    private readonly TextLayout _layout = new();
    private readonly List<PlacedGlyph> _glyphs = new(16);

    /// <summary>Null while the text exists only in <see cref="_buffer"/>.</summary>
    [Serialized(IsShorthand = true)] private string? _text = "";

    /// <summary>The em, in canvas units.</summary>
    [Serialized] private float _size = 48;

    /// <summary>A text that does not fit shrinks, down to this fraction of its size.</summary>
    [Serialized] private float _minScale = 0.4f;

    [Serialized] private Anchor _align;
    [Serialized] private bool _wrap;
    [Serialized] private bool _colorTags = true;

    /// <summary>How far below the letters their shadow falls, in ems.</summary>
    [Serialized] private float _shadow;
    [Serialized] private Rgba _shadowColor = new(0.1f, 0.08f, 0.25f, 0.45f);

    private char[] _buffer = [];
    private int _bufferLength;
    private bool _isRead;
    private Vector2 _naturalSize;
    private Rect? _placedIn;
    private float _placedSize;

    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            if (!Characters.SequenceEqual(value))
                _isRead = false;
            _text = value ?? "";
        }
    }

    /// <summary>How many characters are drawn, not counting tags. The hidden ones keep their room.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The room that the text takes when it neither wraps nor shrinks.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            Read();
            return _naturalSize;
        }
    }

    /// <summary>The character before which a caret is drawn, if any.</summary>
    internal int? Caret { get; set; }

    private ReadOnlySpan<char> Characters => _text ?? (ReadOnlySpan<char>)_buffer.AsSpan(0, _bufferLength);

    private static Font Font => Runtime.Current.Ui.Font;

    /// <summary>Sets the text without making a string of it.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (Characters.SequenceEqual(text))
            return;

        if (_buffer.Length < text.Length)
            _buffer = new char[Math.Max(16, 2 * text.Length)];

        text.CopyTo(_buffer);
        (_text, _bufferLength, _isRead) = (null, text.Length, false);
    }

    /// <summary>
    /// The gap between the characters of a one-line text that is nearest to a point of its rectangle.
    /// </summary>
    internal int GapAt(float x)
    {
        var gap = 0;
        while (gap < _layout.Letters.Length && GapPosition(gap) + GapPosition(gap + 1) < 2 * x)
            gap++;
        return gap;
    }

    private protected override void Draw(DrawList list, in Matrix3x2 toScreen, in Rect bounds, Rgba tint)
    {
        Read();
        if (_placedIn != bounds)
            Place(bounds);

        var color = Color * tint;
        var faded = tint with { A = color.A };
        if (_shadow != 0)
        {
            var lowered = Matrix3x2.CreateTranslation(0, -_shadow * _placedSize) * toScreen;
            DrawGlyphs(list, lowered, _shadowColor * faded, tagTint: null);
        }

        DrawGlyphs(list, toScreen, color, faded);
        if (Caret is { } caret)
            DrawCaret(list, toScreen, GapPosition(caret), color);
    }

    private void DrawGlyphs(DrawList list, in Matrix3x2 toScreen, Rgba color, Rgba? tagTint)
    {
        var plain = Paint.Text(color);
        foreach (ref readonly var glyph in CollectionsMarshal.AsSpan(_glyphs))
        {
            if (glyph.Index >= VisibleCharacters)
                break;

            var paint = glyph.Color is { } tagged && tagTint is { } tint ? Paint.Text(tagged * tint) : plain;
            list.AddQuad(toScreen, glyph.Area, glyph.UvMin, glyph.UvMax, paint);
        }
    }

    private void DrawCaret(DrawList list, in Matrix3x2 toScreen, float x, Rgba color)
    {
        var bar = Font.GlyphFor('|');
        var pen = LineStart(0) with { X = x - bar.Advance * _placedSize / 2 };
        list.AddQuad(toScreen, bar.AreaAt(pen, _placedSize), bar.UvMin, bar.UvMax, Paint.Text(color, edge: 0.56f));
    }

    private void Read()
    {
        if (_isRead)
            return;

        _layout.Read(Characters, Font, _colorTags);
        _layout.Break(float.PositiveInfinity);
        _naturalSize = new Vector2(_layout.Width, _layout.Lines.Length * Font.LineHeight) * _size;
        (_isRead, _placedIn) = (true, null);
    }

    private void Place(in Rect bounds)
    {
        _placedIn = bounds;
        _placedSize = BreakToFit(bounds.Size);
        _glyphs.Clear();
        for (var line = 0; line < _layout.Lines.Length; line++)
        {
            var start = LineStart(line);
            for (var i = _layout.Lines[line].Start; i < _layout.Lines[line].End; i++)
            {
                ref readonly var letter = ref _layout.Letters[i];
                if (letter.Glyph.IsBlank)
                    continue;

                var area = letter.Glyph.AreaAt(start + new Vector2(letter.Pen * _placedSize, 0), _placedSize);
                _glyphs.Add(new PlacedGlyph(i, area, letter.Glyph.UvMin, letter.Glyph.UvMax, letter.Color));
            }
        }
    }

    /// <returns>The size at which the text fits. A rectangle without a width or a height sets no limit to it.</returns>
    private float BreakToFit(Vector2 room)
    {
        if (room.X <= 0)
            return _size;
        if (!_wrap)
            return _naturalSize.X > room.X ? _size * MathF.Max(_minScale, room.X / _naturalSize.X) : _size;

        for (var size = _size; ; size *= ShrinkStep)
        {
            _layout.Break(room.X / size + 1e-3f);
            var lines = _layout.Lines.Length;
            var fits = lines == 1 || room.Y <= 0 || lines * Font.LineHeight * size <= room.Y;
            if (fits || size * ShrinkStep < _size * _minScale)
                return size;
        }
    }

    /// <summary>Where the pen stands on the baseline at the start of a line.</summary>
    private Vector2 LineStart(int line)
    {
        var bounds = _placedIn.GetValueOrDefault();
        var block = new Vector2(_layout.Lines[line].Width, _layout.Lines.Length * Font.LineHeight) * _placedSize;
        var corner = bounds.Min + (bounds.Size - block) * _align.Point();
        return corner + new Vector2(0, block.Y - (Font.Ascent + line * Font.LineHeight) * _placedSize);
    }

    private float GapPosition(int gap)
    {
        gap = Math.Min(gap, _layout.Letters.Length);
        return LineStart(0).X + (gap > 0 ? _layout.Letters[gap - 1].End * _placedSize : 0);
    }

    private readonly record struct PlacedGlyph(int Index, Rect Area, Vector2 UvMin, Vector2 UvMax, Rgba? Color);
}
