using RuntimeConsts;
using UtilityGame;

namespace Visuals;

/// <summary>Shows a share of a sprite whose material can be filled.</summary>
public sealed class FillSprite : SceneComponent
{
    [Serialized] private bool _inversed;
    [Serialized, Auto] private SpriteVisual _spriteRenderer = null!;

    public void SetFillAmount(float amount) =>
        (_spriteRenderer.Properties ??= new()).SetFloat(ShaderConst.FillAmount, mathx.Clamp01(_inversed ? 1 - amount : amount));
}
