namespace Tweening.Data.Generic;

/// <summary>A value on its way from a start to an end, timed in seconds of the entity's clock.</summary>
public struct FadeOverDuration : IComponent
{
    public float Duration;
    public float StartTime;
    public float StartValue;
    public float EndValue;
    public float Value;
}
