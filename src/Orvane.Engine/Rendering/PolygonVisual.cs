using System.Runtime.InteropServices;

namespace Orvane.Engine.Rendering;

/// <summary>Shaded quads of any shape that code lays out once, drawn in the order in which they were added.</summary>
public sealed class PolygonVisual : Visual
{
    /// <summary>A picture of one flat colour, whose middle every quad shows.</summary>
    [Serialized] private Sprite _fill = null!;

    private readonly List<Patch> _patches = [];
    private Rect _localBounds;

    public override Rect Bounds => _localBounds.Transformed(Transform.Matrix);

    /// <summary>Adds a quad whose colour runs from the side a-b to the side c-d. Corners are in local units.</summary>
    public void Add(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Rgba from, Rgba to)
    {
        var bounds = new Rect(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        _patches.Add(new Patch(bounds, a, b, c, d, Paint.Pack(from), Paint.Pack(to)));
        _localBounds = _localBounds.Union(bounds);
        NoteBoundsChanged();
    }

    internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        var toScreen = Transform.Matrix * worldToScreen;
        if (!Matrix3x2.Invert(toScreen, out var toLocal))
            return;

        var view = new Rect(Vector2.Zero, new Vector2(Display.Width, Display.Height)).Transformed(toLocal);
        var uv = _fill.UvAt(new Vector2(0.5f));
        Paint paint = Rgba.White;
        foreach (ref readonly var patch in CollectionsMarshal.AsSpan(_patches))
        {
            if (!patch.Bounds.Overlaps(view))
                continue;

            var quad = list.AddQuad([patch.A, patch.B, patch.C, patch.D], [uv, uv, uv, uv], paint);
            for (var i = 0; i < quad.Length; i++)
            {
                quad[i].Position = Vector2.Transform(quad[i].Position, toScreen);
                quad[i].Color = i < 2 ? patch.From : patch.To;
            }
        }
    }

    private readonly record struct Patch(Rect Bounds, Vector2 A, Vector2 B, Vector2 C, Vector2 D, uint From, uint To);
}
