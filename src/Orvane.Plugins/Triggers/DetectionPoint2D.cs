namespace Triggers;

/// <summary>One area of a trigger, which takes its position, turn and scale from a transform.</summary>
public struct DetectionPoint2D
{
    [Serialized] public DetectionType2D Type;
    [Serialized, RequireInput] public Transform Point;

    /// <summary>The radius of a circle, or the side of a box.</summary>
    [Serialized] public float DetectionReach;

    /// <summary>Degrees by which a box is turned further than its transform.</summary>
    [Serialized] public float DetectionAngle;
}
