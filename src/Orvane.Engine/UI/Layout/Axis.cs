namespace Orvane.Engine.UI;

/// <summary>A direction on the canvas. The values index a vector.</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}
