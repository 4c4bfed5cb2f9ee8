namespace Orvane.Engine.UI;

/// <summary>A point, an edge or the whole of a rectangle, for something to hold on to or line up with.</summary>
public enum Anchor
{
    Centre,
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    LeftEdge,
    RightEdge,
    TopEdge,
    BottomEdge,
    FullWidth,
    FullHeight,
    Fill,
}

internal static class AnchorExtensions
{
    /// <summary>The corners of what the anchor covers, as fractions of the rectangle from its lower left.</summary>
    public static (Vector2 Min, Vector2 Max) Span(this Anchor anchor) => anchor switch
    {
        Anchor.Left => At(0, 0.5f),
        Anchor.Right => At(1, 0.5f),
        Anchor.Top => At(0.5f, 1),
        Anchor.Bottom => At(0.5f, 0),
        Anchor.TopLeft => At(0, 1),
        Anchor.TopRight => At(1, 1),
        Anchor.BottomLeft => At(0, 0),
        Anchor.BottomRight => At(1, 0),
        Anchor.LeftEdge => (new(0, 0), new(0, 1)),
        Anchor.RightEdge => (new(1, 0), new(1, 1)),
        Anchor.TopEdge => (new(0, 1), new(1, 1)),
        Anchor.BottomEdge => (new(0, 0), new(1, 0)),
        Anchor.FullWidth => (new(0, 0.5f), new(1, 0.5f)),
        Anchor.FullHeight => (new(0.5f, 0), new(0.5f, 1)),
        Anchor.Fill => (Vector2.Zero, Vector2.One),
        _ => At(0.5f, 0.5f),
    };

    /// <summary>The middle of the anchor's <see cref="Span"/>.</summary>
    public static Vector2 Point(this Anchor anchor)
    {
        var (min, max) = anchor.Span();
        return (min + max) / 2;
    }

    private static (Vector2, Vector2) At(float x, float y) => (new(x, y), new(x, y));
}
