using System.Runtime.InteropServices;

namespace Orvane.Engine.UI;

/// <summary>Breaks a text into lines and finds the pen position of every letter. All lengths are in ems.</summary>
internal sealed class TextLayout
{
    private const string ColorTagStart = "<color=";
    private const string ColorTagEnd = "</color>";
    private const int MaxColorDepth = 8;

    private readonly List<Letter> _letters = new(16);
    private readonly List<Line> _lines = new(1);

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>The width of the longest line.</summary>
    public float Width { get; private set; }

    /// <summary>Takes a new text. What only looks like a colour tag stays in it as letters.</summary>
    public void Read(ReadOnlySpan<char> text, Font font, bool colorTags)
    {
        _letters.Clear();
        Span<Rgba> colors = stackalloc Rgba[MaxColorDepth];
        var depth = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (colorTags && text[i] == '<')
            {
                if (depth < MaxColorDepth && TryReadColorTag(text[i..], out colors[depth], out var length))
                {
                    depth++;
                    i += length - 1;
                    continue;
                }

                if (text[i..].StartsWith(ColorTagEnd))
                {
                    depth = Math.Max(0, depth - 1);
                    i += ColorTagEnd.Length - 1;
                    continue;
                }
            }

            _letters.Add(new Letter
            {
                Character = text[i],
                Glyph = font.GlyphFor(text[i]),
                Kerning = _letters.Count > 0 ? font.Kerning(_letters[^1].Character, text[i]) : 0,
                Color = depth > 0 ? colors[depth - 1] : null,
            });
        }
    }

    /// <summary>
    /// Ends a line at each line feed, and at the last blank (or else letter) that keeps it in the width.
    /// </summary>
    public void Break(float maxWidth)
    {
        _lines.Clear();
        Width = 0;
        var letters = CollectionsMarshal.AsSpan(_letters);
        var (start, lastBlank, pen) = (0, -1, 0f);
        for (var i = 0; i < letters.Length; i++)
        {
            ref var letter = ref letters[i];
            letter.Pen = i == start ? 0 : pen + letter.Kerning;
            pen = letter.End;
            if (letter.Character == ' ')
            {
                lastBlank = i;
            }
            else if (letter.Character == '\n')
            {
                AddLine(start, i);
                start = i + 1;
            }
            else if (pen > maxWidth && i > start)
            {
                var end = lastBlank > start ? lastBlank : i;
                AddLine(start, end);
                start = end == i ? i : end + 1;
                i = start - 1;
            }
        }

        AddLine(start, letters.Length);
    }

    private void AddLine(int start, int end)
    {
        var width = end > start ? _letters[end - 1].End : 0;
        _lines.Add(new Line(start, end, width));
        Width = MathF.Max(Width, width);
    }

    private static bool TryReadColorTag(ReadOnlySpan<char> text, out Rgba color, out int length)
    {
        color = default;
        length = text.IndexOf('>') + 1;
        return length > 0
            && text.StartsWith(ColorTagStart)
            && Rgba.TryParse(text[ColorTagStart.Length..(length - 1)], out color);
    }

    public struct Letter
    {
        public char Character;
        public Glyph Glyph;
        public float Kerning;

        /// <summary>Null outside any colour tag.</summary>
        public Rgba? Color;

        /// <summary>From the start of its line.</summary>
        public float Pen;

        public readonly float End => Pen + Glyph.Advance;
    }

    /// <summary>The letters from <c>Start</c> up to, but not including, <c>End</c>.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
