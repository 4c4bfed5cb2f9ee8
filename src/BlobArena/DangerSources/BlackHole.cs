using EditorExtensions.Attributes;
using Foods;
using Tweening;

namespace DangerSources;

/// <summary>A whirling hazard that spins one way or the other each time it appears.</summary>
public sealed class BlackHole : DangerSource
{
    /// <summary>The pictures that are mirrored with the spin, so that they always wind inwards.</summary>
    [Serialized] private List<SpriteVisual> _flipRenderers = [];

    [Serialized, ChildOnly] private FoodAttractionField _attractionField = null!;
    [Serialized, ChildOnly] private Rotator _rotator = null!;

    protected override void OnEnabled() => DoRandomFlip();

    private void DoRandomFlip()
    {
        var direction = Rng.Value() >= 0.5f ? 1 : -1;
        foreach (var renderer in _flipRenderers)
            renderer.FlipX = direction < 0;

        _attractionField.SetDirection(-direction);
        _rotator.SetDirection(direction);
    }
}
