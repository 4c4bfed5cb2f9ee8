namespace Orvane.Engine.UI;

/// <summary>How the debug overlay writes a label.</summary>
public sealed class OverlayTextStyle
{
    /// <summary>The em, in screen pixels.</summary>
    public float Size { get; set; } = 16;

    public Rgba Color { get; set; } = Rgba.White;
}
