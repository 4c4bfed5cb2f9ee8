/*
 * Reads a window size from text such as 540x960, checks it against inclusive limits, and writes it
 * back in the same form.
 */
namespace BlobArena.Desktop;

/// <summary>A width and a height, written as 540x960.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Least => new(180, 240);
    public static WindowSize Most => new(8192, 8192);

    public static bool TryParse(string text, out WindowSize size)
    {
        size = default;
        if (text.Split('x') is not [var left, var right]
            || !int.TryParse(left, out var width)
            || !int.TryParse(right, out var height))
            return false;

        // The size is set even when out of range: 100x100 returns false but gives 100 by 100,
        // while unreadable text gives zeros.
        size = new WindowSize(width, height);
        return width >= Least.Width && width <= Most.Width && height >= Least.Height && height <= Most.Height;
    }

    public override string ToString() => $"{Width}x{Height}";
}
