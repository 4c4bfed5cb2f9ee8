/*
 * Loads glyph metrics and kerning from a content document into lookup tables, once per content
 * source through its cache. TextLayout then asks it for glyphs and pair kerning, and UiText scales
 * the em lengths to canvas units.
 */
namespace Orvane.Engine.UI;

/// <summary>The baked distance-field font. Its lengths are in ems.</summary>
internal sealed class Font
{
    private const string Id = "baked/font";
    private const char StandIn = '?';

    private readonly Dictionary<char, Glyph> _glyphs = [];
    private readonly Dictionary<int, float> _kerning = [];

    private Font(ContentNode font, Vector2 pageSize)
    {
        Ascent = font["ascent"].AsFloat();
        LineHeight = font["lineHeight"].AsFloat();

        var em = font["emSize"].AsFloat();
        foreach (var (code, glyph) in font["glyphs"].Entries)
        {
            var cell = glyph["rect"].AsVector4();
            // The rectangle is in page pixels with y running down, so the lower left corner takes
            // the larger y. Only its size is divided by the em; offset and advance are read as
            // ems.
            _glyphs[(char)code.AsInt()] = new Glyph(
                UvMin: new Vector2(cell.X, cell.Y + cell.W) / pageSize,
                UvMax: new Vector2(cell.X + cell.Z, cell.Y) / pageSize,
                Offset: glyph["offset"].AsVector2(),
                Size: new Vector2(cell.Z, cell.W) / em,
                Advance: glyph["advance"].AsFloat());
        }

        foreach (var pair in font.Find("kerning")?.Items ?? [])
            _kerning[PairKey(pair.Items[0].AsInt(), pair.Items[1].AsInt())] = pair.Items[2].AsFloat();
    }

    public float Ascent { get; }

    public float LineHeight { get; }

    public static Font From(ContentSource source) =>
        source.Cached(Id, () => new Font(source.Document(Id), source.Document("baked/sprites")["size"].AsVector2()));

    public bool Has(char character) => _glyphs.ContainsKey(character);

    public Glyph GlyphFor(char character) => _glyphs.GetValueOrDefault(character) ?? _glyphs[StandIn];

    /// <summary>
    /// Pairs without an entry give 0.
    /// </summary>
    public float Kerning(char left, char right) => _kerning.GetValueOrDefault(PairKey(left, right));

    /// <summary>
    /// Character codes fit in 16 bits, so each ordered pair has its own key.
    /// </summary>
    private static int PairKey(int left, int right) => left << 16 | right;
}
