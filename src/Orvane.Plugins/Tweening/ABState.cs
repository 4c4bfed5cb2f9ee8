namespace Tweening;

/// <summary>The two ends of a tween. By convention A is hidden or at rest, and B is shown.</summary>
public enum ABState
{
    AState,
    BState,
}
