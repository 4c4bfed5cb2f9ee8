/*
 * Decodes a picture from the content into four bytes a pixel, and cuts one sprite out of such a
 * page by turning its atlas points back into pixel rows and columns.
 */
using StbImageSharp;

namespace Orvane.Engine.Rendering;

/// <summary>RGBA pixels, row by row from the top.</summary>
public sealed record Texture(int Width, int Height, byte[] Pixels)
{
    /// <summary>
    /// Copies a sprite out of the premultiplied atlas, with the straight alpha that window icons have.
    /// </summary>
    public Texture CutOut(Sprite sprite)
    {
        var left = (int)MathF.Round(sprite.UvMin.X * Width);
        // The page's y runs downwards, so the upper corner gives the first row and the lower
        // corner the end.
        var top = (int)MathF.Round(sprite.UvMax.Y * Height);
        var width = (int)MathF.Round(sprite.UvMax.X * Width) - left;
        var height = (int)MathF.Round(sprite.UvMin.Y * Height) - top;

        var pixels = new byte[4 * width * height];
        for (var row = 0; row < height; row++)
            Pixels.AsSpan(4 * ((top + row) * Width + left), 4 * width).CopyTo(pixels.AsSpan(4 * row * width));

        for (var i = 0; i < pixels.Length; i += 4)
        {
            // At least 1, so that clear pixels don't divide by zero. A channel of 64 under alpha
            // 128 becomes 64 * 255 / 128 = 127; the cap keeps a channel above its alpha from
            // wrapping in the byte.
            var alpha = Math.Max((int)pixels[i + 3], 1);
            foreach (ref var channel in pixels.AsSpan(i, 3))
                channel = (byte)Math.Min(255, channel * 255 / alpha);
        }

        return new Texture(width, height, pixels);
    }

    internal static Texture Decode(ContentSource source, string path)
    {
        try
        {
            var image = ImageResult.FromMemory(source.ReadBytes(path), ColorComponents.RedGreenBlueAlpha);
            return new Texture(image.Width, image.Height, image.Data);
        }
        catch (InvalidOperationException exception)
        {
            throw new ContentException($"content/{path}:1:1: not a picture ({exception.Message})");
        }
    }
}
