namespace Orvane.Engine.Animation;

/// <summary>Keeps which named state each of an object's animation layers is in, for its components to show.</summary>
public sealed class LayeredAnimator : SceneComponent
{
    [Serialized] private List<AnimationLayer> _layers = [new()];

    public IReadOnlyList<AnimationLayer> Layers => _layers;
}
