namespace Tweening.Data;

/// <summary>A scale tween, timed in seconds of its entity's clock.</summary>
public struct TweenScale : IComponent
{
    public Vector3 From;
    public Vector3 To;
    public float StartTime;
    public float Duration;
}
