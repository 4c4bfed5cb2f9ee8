namespace Tweening.Data.Timing;

/// <summary>The clock time at which an eye next looks somewhere else.</summary>
public struct NextAfter : IComponent
{
    public float Value;
}
