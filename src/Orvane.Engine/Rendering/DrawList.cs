using System.Runtime.InteropServices;

namespace Orvane.Engine.Rendering;

/// <summary>
/// Everything a frame shows, back to front, as quads in screen pixels (y up). All pictures are on one atlas page, so
/// only a clip rectangle or a material with its own shader starts a new draw call.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawBatch> _batches = [];
    private readonly Stack<Rect?> _outerClips = [];
    private Vertex[] _vertices = new Vertex[4 * 4096];
    private int _quadCount;

    private Rect? _clip;
    private Material? _material;
    private PropertyBlock? _properties;
    private bool _startsBatch = true;

    /// <summary>Four to a quad: lower left, lower right, upper right, upper left.</summary>
    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, 4 * _quadCount);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public Rgba Background { get; set; }

    public void Clear()
    {
        _batches.Clear();
        _outerClips.Clear();
        _quadCount = 0;
        _clip = null;
        _startsBatch = true;
    }

    /// <summary>Confines what follows to a screen rectangle, within the one already in force.</summary>
    public void PushClip(Rect area)
    {
        _outerClips.Push(_clip);
        if (_clip is { } outer)
        {
            var min = Vector2.Max(area.Min, outer.Min);
            area = new Rect(min, Vector2.Max(min, Vector2.Min(area.Max, outer.Max)));
        }

        _clip = area;
        _startsBatch = true;
    }

    public void PopClip()
    {
        _clip = _outerClips.Pop();
        _startsBatch = true;
    }

    /// <summary>
    /// Stretches a part of the atlas over <paramref name="area"/>, which <paramref name="toScreen"/> places on the
    /// screen. <paramref name="uvMin"/> belongs to the area's lower left corner.
    /// </summary>
    public void AddQuad(in Matrix3x2 toScreen, Rect area, Vector2 uvMin, Vector2 uvMax, in Paint paint)
    {
        var corner = Vector2.Transform(area.Min, toScreen);
        var size = area.Max - area.Min;
        var across = new Vector2(toScreen.M11, toScreen.M12) * size.X;
        var up = new Vector2(toScreen.M21, toScreen.M22) * size.Y;
        var uvPerLocal = (uvMax - uvMin) / 2;

        var reach = 1f;
        if (paint.Material is { Margin: > 0 and var margin })
        {
            reach += margin;
            corner -= (across + up) * (margin / 2);
            across *= reach;
            up *= reach;
            uvMin -= uvPerLocal * margin;
            uvMax += uvPerLocal * margin;
        }

        var quad = Reserve(paint, uvPerLocal);
        Place(ref quad[0], corner, uvMin, new Vector2(-reach, -reach));
        Place(ref quad[1], corner + across, new Vector2(uvMax.X, uvMin.Y), new Vector2(reach, -reach));
        Place(ref quad[2], corner + across + up, uvMax, new Vector2(reach, reach));
        Place(ref quad[3], corner + up, new Vector2(uvMin.X, uvMax.Y), new Vector2(-reach, reach));
    }

    /// <summary>Adds a quad of any shape from its corners in screen pixels; repeat a corner for a triangle.</summary>
    /// <returns>Its vertices, whose colours may still be changed for a gradient.</returns>
    public Span<Vertex> AddQuad(ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, in Paint paint)
    {
        var quad = Reserve(paint, Vector2.Zero);
        for (var i = 0; i < quad.Length; i++)
            Place(ref quad[i], corners[i], uvs[i], Vector2.Zero);
        return quad;
    }

    public void AddSprite(in Matrix3x2 toScreen, Rect area, Sprite sprite, in Paint paint) =>
        AddQuad(toScreen, area, sprite.UvMin, sprite.UvMax, paint);

    /// <summary>
    /// Stretches only the middle of a sprite; its border keeps its size times <paramref name="borderScale"/>, and
    /// shrinks evenly where the area is too small for it.
    /// </summary>
    public void AddSliced(in Matrix3x2 toScreen, Rect area, Sprite sprite, float borderScale, in Paint paint)
    {
        var lower = new Vector2(sprite.Border.X, sprite.Border.Y);
        var upper = new Vector2(sprite.Border.Z, sprite.Border.W);
        var room = (area.Max - area.Min) / Vector2.Max(lower + upper, new Vector2(1e-6f));
        var scale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));

        ReadOnlySpan<Vector2> at = [area.Min, area.Min + lower * scale, area.Max - upper * scale, area.Max];
        ReadOnlySpan<Vector2> uv =
        [
            sprite.UvMin,
            sprite.UvAt(lower / sprite.Size),
            sprite.UvAt(Vector2.One - upper / sprite.Size),
            sprite.UvMax,
        ];

        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                Vector2 min = new(at[x].X, at[y].Y), max = new(at[x + 1].X, at[y + 1].Y);
                if (max.X <= min.X || max.Y <= min.Y)
                    continue;

                Vector2 uvMin = new(uv[x].X, uv[y].Y), uvMax = new(uv[x + 1].X, uv[y + 1].Y);
                AddQuad(toScreen, new Rect(min, max), uvMin, uvMax, paint);
            }
        }
    }

    private Span<Vertex> Reserve(in Paint paint, Vector2 uvPerLocal)
    {
        var material = paint.Material is { Shader: not null } ? paint.Material : null;
        var properties = material is null ? null : paint.Properties;
        if (_startsBatch || material != _material || properties != _properties)
        {
            _batches.Add(new DrawBatch(material, properties, _clip, _quadCount, 0));
            (_material, _properties, _startsBatch) = (material, properties, false);
        }

        if (4 * _quadCount == _vertices.Length)
            Array.Resize(ref _vertices, 2 * _vertices.Length);

        CollectionsMarshal.AsSpan(_batches)[^1].QuadCount++;
        var quad = _vertices.AsSpan(4 * _quadCount++, 4);
        foreach (ref var vertex in quad)
        {
            vertex.UvPerLocal = uvPerLocal;
            vertex.Shading = (float)paint.Shading;
            vertex.Value = paint.Value;
            vertex.Color = paint.Color;
        }

        return quad;
    }

    private static void Place(ref Vertex vertex, Vector2 position, Vector2 uv, Vector2 local)
    {
        vertex.Position = position;
        vertex.Uv = uv;
        vertex.Local = local;
    }
}
