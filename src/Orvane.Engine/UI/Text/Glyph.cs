namespace Orvane.Engine.UI;

/// <summary>A character's picture on the atlas page, with its place from the pen and its advance in ems.</summary>
internal sealed record Glyph(Vector2 UvMin, Vector2 UvMax, Vector2 Offset, Vector2 Size, float Advance)
{
    public bool IsBlank => Size.X == 0;

    public Rect AreaAt(Vector2 pen, float em) => new Rect(pen + Offset * em, pen + (Offset + Size) * em);
}
