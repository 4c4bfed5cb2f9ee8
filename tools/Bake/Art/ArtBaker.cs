using SkiaSharp;

namespace Bake.Art;

/// <summary>Bakes every SVG and the font into one atlas page, and writes the two indexes into that page.</summary>
internal static class ArtBaker
{
    private const string PageFile = "atlas-0.png";
    private const string Notice = "# Written by tools/Bake. Do not edit.";

    public static void Bake(string content)
    {
        using var font = new GameFont();
        var sprites = SourceSet.Art.Files(content).Select(file => SvgSprite.Load(content, file)).ToList();
        var glyphs = font.RenderGlyphs();
        var atlas = Atlas.Pack([.. sprites.Select(s => s.Picture), .. glyphs.Select(g => g.Picture).OfType<Picture>()]);

        var baked = Path.Combine(content, "baked");
        atlas.Page.SavePng(Path.Combine(baked, PageFile));
        Write(Path.Combine(baked, "sprites.yaml"), SpriteIndex(sprites, atlas));
        Write(Path.Combine(baked, "font.yaml"), FontIndex(font, glyphs, atlas));
        Console.WriteLine(
            $"art: {sprites.Count} sprites and {glyphs.Count} glyphs on {atlas.Page.Width}x{atlas.Page.Height}");
    }

    private static IEnumerable<string> SpriteIndex(List<SvgSprite> sprites, Atlas atlas)
    {
        yield return $"page: {PageFile}";
        yield return $"size: {List(atlas.Page.Width, atlas.Page.Height)}";
        yield return "sprites:";
        foreach (var sprite in sprites)
        {
            var rect = List(atlas.RectOf(sprite.Picture));
            var pivot = sprite.Pivot is null ? "" : $", pivot: {List(sprite.Pivot)}";
            var border = sprite.Border is null ? "" : $", border: {List(sprite.Border)}";
            yield return $"  {sprite.Id}: {{ rect: {rect}, units: {List(sprite.Units)}{pivot}{border} }}";
        }
    }

    private static IEnumerable<string> FontIndex(GameFont font, List<Glyph> glyphs, Atlas atlas)
    {
        yield return $"emSize: {GameFont.EmSize}";
        yield return $"spread: {GameFont.Spread}";
        yield return $"ascent: {Number(font.Ascent)}";
        yield return $"descent: {Number(font.Descent)}";
        yield return $"lineHeight: {Number(font.LineHeight)}";
        yield return "glyphs:";
        foreach (var (character, picture, offset, advance) in glyphs)
        {
            var rect = List(picture is null ? SKRectI.Empty : atlas.RectOf(picture));
            yield return $"  {(int)character}: "
                + $"{{ rect: {rect}, offset: {List(offset.X, offset.Y)}, advance: {Number(advance)} }}";
        }

        yield return "kerning:";
        foreach (var (left, right, ems) in font.Kerning())
            yield return $"  - {List(left, right, ems)}";
    }

    private static void Write(string path, IEnumerable<string> lines) =>
        File.WriteAllText(path, string.Join('\n', [Notice, .. lines, ""]));

    private static string List(SKRectI rect) => List(rect.Left, rect.Top, rect.Width, rect.Height);

    private static string List(params float[] numbers) => $"[{string.Join(", ", numbers.Select(Number))}]";

    private static string Number(float value) => value.ToString("0.####");
}
