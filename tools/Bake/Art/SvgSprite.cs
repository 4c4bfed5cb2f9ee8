/*
 * Parses an SVG twice, as XML for the measures on its root element and with Svg.Skia for the
 * drawing, and renders that into a Picture of the declared size. The width, height and data-units
 * must be there; data-pivot and data-border may be missing and are then null. Bad XML or numbers
 * end as an InvalidDataException that names the file.
 */
using System.Xml;
using System.Xml.Linq;
using Svg.Skia;

namespace Bake.Art;

/// <summary>A rendered SVG file, with the measures that its root element declares.</summary>
internal sealed record SvgSprite(string Id, Picture Picture, float[] Units, float[]? Pivot, float[]? Border)
{
    public static SvgSprite Load(string content, string file)
    {
        try
        {
            return Render(Path.ChangeExtension(file, null), File.ReadAllText(Path.Combine(content, file)));
        }
        catch (Exception fault) when (fault is XmlException or FormatException)
        {
            throw new InvalidDataException($"content/{file}: {fault.Message}", fault);
        }
    }

    private static SvgSprite Render(string id, string text)
    {
        var root = XElement.Parse(text);
        var units = Required(root, "data-units", 2);
        // Cut to whole pixels: 64.5 gives 64. A value with a unit, such as 64px, does not parse
        // and is reported.
        var (width, height) = ((int)Required(root, "width", 1)[0], (int)Required(root, "height", 1)[0]);

        using var svg = new SKSvg();
        var drawing = svg.FromSvg(text) ?? throw new FormatException("there is nothing to draw");
        var picture = Picture.Draw(width, height, canvas => canvas.DrawPicture(drawing));
        return new SvgSprite(id, picture, units, Optional(root, "data-pivot", 2), Optional(root, "data-border", 4));
    }

    private static float[] Required(XElement root, string name, int count) =>
        Optional(root, name, count) ?? throw new FormatException($"the root element has no '{name}'");

    private static float[]? Optional(XElement root, string name, int count)
    {
        // A missing attribute stays null, while a present one with the wrong count is an error.
        var numbers = root.Attribute(name)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (numbers is not null && numbers.Length != count)
            throw new FormatException($"'{name}' takes {count} numbers, not {numbers.Length}");

        return numbers?.Select(float.Parse).ToArray();
    }
}
