/*
 * Arranges pictures on one page of fixed height, trying ever wider pages until all of them fit.
 * Placement works on a grid of blocks: each picture gets a cell of whole blocks, which is then
 * marked as taken. Only when a width has room for everything is the page created and the pixels
 * copied, with their edges repeated into the padding. Callers then ask for a picture's rectangle,
 * which leaves the padding out.
 */
using SkiaSharp;

namespace Bake.Art;

/// <summary>Packs pictures into the narrowest page that holds them all.</summary>
internal sealed class Atlas
{
    private const int Height = 2048;
    private const int MaxWidth = 4096;
    /// <summary>
    /// Height and widths must stay multiples of Block, since the grid divides them by it without a
    /// remainder.
    /// </summary>
    private const int WidthStep = 64;

    // A texel of the fourth mip level spans a block. Cells are whole blocks and keep half a block of padding, so
    // filtering never reaches a neighbour at any of the four levels.
    private const int Block = 8;
    private const int Padding = Block / 2;

    /// <summary>
    /// Cells in page pixels, padding included.
    /// </summary>
    private readonly Dictionary<Picture, SKRectI> _cells;

    private Atlas(int width, Dictionary<Picture, SKRectI> cells)
    {
        _cells = cells;
        Page = new Picture(width, Height);
        foreach (var (picture, cell) in cells)
            Extrude(picture, cell);
    }

    public Picture Page { get; }

    public static Atlas Pack(IEnumerable<Picture> pictures)
    {
        // Large pictures go first, while there are still wide gaps; small ones fill what is left.
        var largestFirst = pictures.OrderByDescending(p => Blocks(p.Width)).ThenByDescending(p => p.Height).ToList();
        for (var width = WidthStep; width <= MaxWidth; width += WidthStep)
        {
            // Each width starts with an empty grid, so the first success is the narrowest page in
            // steps of 64.
            if (TryPlace(largestFirst, width) is { } cells)
                return new Atlas(width, cells);
        }

        throw new InvalidDataException($"The art does not fit a page of {MaxWidth}x{Height}.");
    }

    /// <summary>
    /// Throws for a picture that was not packed.
    /// </summary>
    public SKRectI RectOf(Picture picture) =>
        SKRectI.Create(_cells[picture].Left + Padding, _cells[picture].Top + Padding, picture.Width, picture.Height);

    /// <summary>
    /// Rounds up to whole blocks with padding on both sides: 8 pixels need 16 and take 2 blocks,
    /// while 9 need 17 and take 3.
    /// </summary>
    private static int Blocks(int pixels) => (pixels + 2 * Padding + Block - 1) / Block;

    private static Dictionary<Picture, SKRectI>? TryPlace(List<Picture> pictures, int width)
    {
        var taken = new bool[Height / Block][];
        for (var row = 0; row < taken.Length; row++)
            taken[row] = new bool[width / Block];

        var cells = new Dictionary<Picture, SKRectI>();
        foreach (var picture in pictures)
        {
            var (columns, rows) = (Blocks(picture.Width), Blocks(picture.Height));
            // One picture without room rules out the whole width.
            if (FindRoom(taken, columns, rows) is not (var x, var y))
                return null;

            foreach (var row in taken.AsSpan(y, rows))
                row.AsSpan(x, columns).Fill(true);
            cells[picture] = SKRectI.Create(x * Block, y * Block, columns * Block, rows * Block);
        }

        return cells;
    }

    /// <summary>
    /// Searches from the left, and from top to bottom within a column, so that the page fills up
    /// sideways last. Gives null if the picture is wider than the page or no gap is large enough.
    /// </summary>
    private static (int X, int Y)? FindRoom(bool[][] taken, int columns, int rows)
    {
        for (var x = 0; x + columns <= taken[0].Length; x++)
        {
            var freeRows = 0;
            for (var y = 0; y < taken.Length; y++)
            {
                // Counts free rows in an unbroken run, and a taken block restarts it. For 2 rows
                // over taken, free, free the run reaches 2 at y = 2, and the room starts at 2 - 2
                // + 1 = 1.
                freeRows = taken[y].AsSpan(x, columns).Contains(true) ? 0 : freeRows + 1;
                if (freeRows == rows)
                    return (x, y - rows + 1);
            }
        }

        return null;
    }

    /// <summary>Copies a picture into its cell and repeats its edges across the padding.</summary>
    private void Extrude(Picture picture, SKRectI cell)
    {
        for (var y = 0; y < cell.Height; y++)
        {
            // Clamping repeats the border pixels. With a height of 10 in a cell of 24, rows 0 to 4
            // read source row 0 and rows 13 to 23 read row 9, which also fills the slack left by
            // rounding up.
            var sourceY = Math.Clamp(y - Padding, 0, picture.Height - 1);
            for (var x = 0; x < cell.Width; x++)
                Page[cell.Left + x, cell.Top + y] = picture[Math.Clamp(x - Padding, 0, picture.Width - 1), sourceY];
        }
    }
}
