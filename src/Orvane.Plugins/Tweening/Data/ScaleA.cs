namespace Tweening.Data;

/// <summary>A prepared tween that waits for a condition. Its start time is ignored.</summary>
public struct ScaleA : IComponent
{
    public TweenScale TweenSettings;
}
