namespace Orvane.Engine.UI;

/// <summary>How an image shows a part of itself.</summary>
public enum ImageFill
{
    None,

    /// <summary>From the left. A sliced image keeps both its ends; any other is cut off.</summary>
    Horizontal,

    /// <summary>A sector, clockwise from twelve o'clock.</summary>
    Radial,
}
