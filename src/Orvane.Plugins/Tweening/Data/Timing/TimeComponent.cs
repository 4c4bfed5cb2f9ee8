namespace Tweening.Data.Timing;

/// <summary>An entity's own clock, in scaled seconds: this frame's step and the sum of all steps.</summary>
public struct TimeComponent : IComponent
{
    public float DeltaTime;
    public float Total;
}
