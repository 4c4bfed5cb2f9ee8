namespace Tweening;

/// <summary>How a tween gets from one end to the other.</summary>
public enum TweenType
{
    /// <summary>At a steady speed. A tweener of this type reads its durations as units per second.</summary>
    MoveTowards = 0,

    Lerp = 1,

    /// <summary>Draws back, then overshoots. For vectors only.</summary>
    InOutBack = 5,

    /// <summary>Along an authored curve, in the tweeners that have one.</summary>
    CustomCurve = 6,
}
