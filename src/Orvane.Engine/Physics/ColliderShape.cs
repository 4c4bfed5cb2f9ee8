namespace Orvane.Engine.Physics;

/// <summary>The outlines that a collider can have.</summary>
public enum ColliderShape
{
    Circle,
    Box,

    /// <summary>A stroke along the x axis. Its ends are round, so walls laid end to end join smoothly.</summary>
    Wall,
}
