using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bake.Art;

/// <summary>Premultiplied RGBA pixels, in rows from the top.</summary>
internal sealed class Picture(int width, int height)
{
    private readonly uint[] _pixels = new uint[width * height];

    public int Width => width;

    public int Height => height;

    public ref uint this[int x, int y] => ref _pixels[y * width + x];

    public static Picture Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);

        var picture = new Picture(width, height);
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).CopyTo(picture._pixels);
        return picture;
    }

    public void SavePng(string path)
    {
        // Declared as straight alpha so that the encoder leaves the premultiplied values alone.
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(_pixels.AsSpan()));
        using var pixmap = image.PeekPixels();

        // Unfiltered rows decode fastest, and the game decodes the page at every start.
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.None, zLibLevel: 9));
        File.WriteAllBytes(path, png!.ToArray());
    }
}
