/*
 * Opens one font file for two libraries: Skia gives outlines and vertical metrics, HarfBuzz gives
 * glyph indices and advances. For each character of the fixed set, shaping comes first, since it
 * yields the index whose outline is then turned into a distance field. Kerning comes from the same
 * shaping, as the difference between a pair's advance and those of its two letters alone. Pictures
 * are measured in pixels at EmSize; metrics, offsets and advances are in ems. The instance holds
 * both native fonts until Dispose.
 */
using Avalonia.Platform;
using HarfBuzzSharp;
using SkiaSharp;

namespace Bake.Art;

/// <summary>The game's one typeface, Inter Bold (SIL Open Font License 1.1), as distance fields and metrics.</summary>
internal sealed class GameFont : IDisposable
{
    public const int EmSize = 48;
    public const int Spread = 6;

    private const string Source = "avares://Avalonia.Fonts.Inter/Assets/Inter-Bold.ttf";
    private const char SoftHyphen = '\u00AD';

    // In ems. Slighter pairs would only lengthen the file that the game reads at start.
    private const float SlightestKerning = 0.02f;

    private static readonly char[] Characters =
        [.. Range(' ', '~'), .. Range('\u00A0', 'ÿ').Where(c => c != SoftHyphen), .. "–—‘’“”•…"];

    private static readonly char[] KernedCharacters = [.. Range('A', 'Z'), .. Range('a', 'z'), .. ".,"];

    // Digits of one width keep counters and clocks from jittering; the rest keeps one glyph to a character.
    private static readonly Feature[] Features = [.. new[] { "-calt", "-liga" }.Select(Feature.Parse)];
    private static readonly Feature[] DigitFeatures = [Feature.Parse("tnum")];

    private readonly SKFont _outlines;
    private readonly Font _shaper;
    private readonly float _unitsPerEm;

    public GameFont()
    {
        using var stream = new StandardAssetLoader().Open(new Uri(Source));
        using var data = SKData.Create(stream);
        _outlines = new SKFont(SKTypeface.FromData(data), EmSize) { Hinting = SKFontHinting.None };

        // Duplicate gives HarfBuzz its own copy, so the shaper does not lean on data, which is
        // disposed when the constructor ends.
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.Duplicate);
        using var face = new Face(blob, 0);
        _shaper = new Font(face);
        _unitsPerEm = face.UnitsPerEm;
    }

    /// <summary>
    /// Skia's y runs down, so the ascent is negative there and is turned positive here.
    /// </summary>
    public float Ascent => -_outlines.Metrics.Ascent / EmSize;

    public float Descent => _outlines.Metrics.Descent / EmSize;

    public float LineHeight => _outlines.Spacing / EmSize;

    public List<Glyph> RenderGlyphs() => Characters.Select(Render).ToList();

    public IEnumerable<(char Left, char Right, float Ems)> Kerning() =>
        from left in KernedCharacters
        from right in KernedCharacters
        let ems = Shape($"{left}{right}").Advance - Shape($"{left}").Advance - Shape($"{right}").Advance
        where Math.Abs(ems) >= SlightestKerning
        select (left, right, ems);

    public void Dispose()
    {
        _outlines.Dispose();
        _shaper.Dispose();
    }

    private static IEnumerable<char> Range(char first, char last) =>
        Enumerable.Range(first, last - first + 1).Select(code => (char)code);

    private Glyph Render(char character)
    {
        var (index, advance) = Shape($"{character}");
        using var outline = _outlines.GetGlyphPath(index);
        if (outline is null || outline.IsEmpty)
            return new Glyph(character, null, Vector2.Zero, advance);

        var area = SKRectI.Inflate(SKRectI.Ceiling(outline.TightBounds, outwards: true), Spread, Spread);
        // Skia's y runs down, so the lower edge is Bottom and changes sign: an area from -40 to 16
        // gives -16 / 48, a third of an em below the baseline.
        var offset = new Vector2(area.Left, -area.Bottom) / EmSize;
        return new Glyph(character, DistanceField.Render(outline, area, Spread), offset, advance);
    }

    private (ushort FirstGlyph, float Advance) Shape(string text)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer, char.IsAsciiDigit(text[0]) ? DigitFeatures : Features);
        // HarfBuzz's default scale is the face's units per em, so the division gives ems. Only the
        // first glyph is returned, which is enough for one character; Kerning uses the advance
        // alone.
        return ((ushort)buffer.GlyphInfos[0].Codepoint, buffer.GlyphPositions.Sum(p => p.XAdvance) / _unitsPerEm);
    }
}
