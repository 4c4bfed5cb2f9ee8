namespace Triggers;

/// <summary>The shape that a detection point searches.</summary>
public enum DetectionType2D
{
    Circle = 0,
    Box = 1,
}
