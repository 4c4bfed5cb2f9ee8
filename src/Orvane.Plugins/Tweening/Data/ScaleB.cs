namespace Tweening.Data;

/// <summary>A second prepared tween, which only its owner starts.</summary>
public struct ScaleB : IComponent
{
    public TweenScale TweenSettings;
}
