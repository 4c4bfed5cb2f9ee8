namespace Tweening;

/// <summary>Fades sprites in and out, leaving their tint as it is.</summary>
public sealed class ABAlphaSpriteTweener() : ABAlphaTweener(KeyframeCurve.Linear(0, 0, 1, 1))
{
    [Serialized] private List<SpriteVisual> _sprites = [];

    protected override void ApplyAlpha(float alpha)
    {
        foreach (var sprite in _sprites)
            sprite.Color = sprite.Color with { A = alpha };
    }
}
