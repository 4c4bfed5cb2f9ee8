/*
 * Keeps a colour as four floats and does its arithmetic through Vector4, without clamping any
 * channel. Content comes in through Read, which hands text to TryParse and takes lists apart
 * itself.
 */
using System.Globalization;

namespace Orvane.Engine.Maths;

/// <summary>A colour, not premultiplied, with channels from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1) : IContentValue<Rgba>
{
    public static Rgba White => new(1, 1, 1);

    public static Rgba Black => new(0, 0, 0);

    public static Rgba Clear => default;

    /// <summary>
    /// Alpha is multiplied as well: two halves give a quarter.
    /// </summary>
    public static Rgba operator *(Rgba a, Rgba b) => From(a.ToVector() * b.ToVector());

    public static Rgba From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>
    /// Colour and alpha blend separately, so halfway from Clear to White is grey at half alpha.
    /// </summary>
    public static Rgba Lerp(Rgba from, Rgba to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    /// <summary>Reads <c>#RRGGBB</c> or <c>#RRGGBBAA</c>.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Rgba colour)
    {
        colour = default;
        // AllowHexSpecifier alone admits no sign or white space among the digits.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        // Six digits become opaque: FF8000 turns into FF8000FF, which gives (1, 0.502, 0, 1).
        if (digits.Length == 6)
            bits = bits << 8 | 0xFF;

        colour = From(new Vector4(bits >> 24, bits >> 16 & 0xFF, bits >> 8 & 0xFF, bits & 0xFF) / 255);
        return true;
    }

    /// <summary>Reads a hexadecimal colour, a list of such a colour and an alpha, or a list of channels.</summary>
    public static Rgba Read(ContentNode node, ContentLibrary library)
    {
        if (!node.IsList)
            return TryParse(node.Text, out var colour) ? colour : throw node.Fault($"'{node.Text}' is not a colour");

        // With two items the alpha replaces the one that the colour brought, and that colour may
        // itself be a list.
        return node.Items switch
        {
            [var colour, var alpha] => Read(colour, library) with { A = alpha.AsFloat() },
            [var r, var g, var b] => new Rgba(r.AsFloat(), g.AsFloat(), b.AsFloat()),
            _ => From(node.AsVector4()),
        };
    }

    public Vector4 ToVector() => new(R, G, B, A);
}
