namespace Orvane.Engine.Rendering;

/// <summary>The baked page that holds every picture and glyph, and where each sprite lies on it.</summary>
public sealed class SpriteAtlas
{
    private const string Folder = "baked/";
    private const string IndexId = Folder + "sprites";

    private readonly Dictionary<string, Sprite> _sprites = [];
    private readonly ContentSource _source;
    private readonly string _pagePath;

    private SpriteAtlas(ContentSource source)
    {
        var index = source.Document(IndexId);
        _source = source;
        _pagePath = Folder + index["page"].Text;
        PageSize = index["size"].AsVector2();

        foreach (var (name, entry) in index["sprites"].Entries)
        {
            var (uvMin, uvMax) = ToUv(entry["rect"].AsVector4());
            _sprites[name.Text] = new Sprite(
                name.Text,
                uvMin,
                uvMax,
                entry["units"].AsVector2(),
                entry.Find("pivot")?.AsVector2() ?? new Vector2(0.5f),
                entry.Find("border")?.AsVector4() ?? Vector4.Zero);
        }
    }

    public Vector2 PageSize { get; }

    public static SpriteAtlas Of(ContentSource source) => source.Cached(IndexId, () => new SpriteAtlas(source));

    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name);

    /// <summary>
    /// The lower left and upper right atlas points of x, y, width and height in pixels from the top left.
    /// </summary>
    public (Vector2 Min, Vector2 Max) ToUv(Vector4 cell) =>
        (new Vector2(cell.X, cell.Y + cell.W) / PageSize, new Vector2(cell.X + cell.Z, cell.Y) / PageSize);

    /// <summary>Slow, and safe on any thread. Only a host that really draws needs the pixels.</summary>
    public Texture DecodePage() => Texture.Decode(_source, _pagePath);
}
