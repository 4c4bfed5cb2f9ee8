using SkiaSharp;

namespace Bake.Art;

/// <summary>Turns an outline into a picture of distances: half on the edge, full inside, nothing outside.</summary>
internal static class DistanceField
{
    // In pixels. Short enough that a corner cut by a segment cannot be seen in the largest text.
    private const float SegmentLength = 0.2f;

    /// <param name="spread">How far from the edge, in pixels, the value reaches nothing or full.</param>
    public static Picture Render(SKPath outline, SKRectI area, int spread)
    {
        // Glyphs are built from overlapping strokes, whose buried edges must not count.
        using var merged = outline.Simplify();
        var segments = Flatten(merged);
        var picture = new Picture(area.Width, area.Height);
        for (var y = 0; y < area.Height; y++)
        {
            for (var x = 0; x < area.Width; x++)
            {
                var point = new Vector2(area.Left + x + 0.5f, area.Top + y + 0.5f);
                var distance = MathF.Sqrt(segments.Min(segment => SquaredDistance(point, segment.From, segment.To)));
                var depth = outline.Contains(point.X, point.Y) ? distance : -distance;
                var value = (uint)MathF.Round(255 * Math.Clamp(0.5f + depth / (2 * spread), 0, 1));
                picture[x, y] = value * 0x01010101;
            }
        }

        return picture;
    }

    private static List<(Vector2 From, Vector2 To)> Flatten(SKPath path)
    {
        var segments = new List<(Vector2, Vector2)>();
        using var contour = new SKPathMeasure(path, forceClosed: true, resScale: 32);
        do
        {
            var count = (int)MathF.Ceiling(contour.Length / SegmentLength);
            for (var i = 0; i < count; i++)
                segments.Add((PointAt((float)i / count), PointAt((i + 1f) / count)));
        }
        while (contour.NextContour());

        return segments;

        Vector2 PointAt(float share) => contour.GetPosition(share * contour.Length);
    }

    private static float SquaredDistance(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = Math.Clamp(Vector2.Dot(point - from, along) / (along.LengthSquared() + 1e-12f), 0, 1);
        return Vector2.DistanceSquared(point, from + along * share);
    }
}
