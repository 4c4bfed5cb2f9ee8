namespace Skins;

/// <summary>The place on an avatar where one skin element is shown.</summary>
public sealed class SkinElementSlot : SceneComponent
{
    [field: Serialized, RootChild] public SpriteVisual Renderer { get; private set; } = null!;

    public SkinElement? CurrentElement { get; private set; }

    public void SetSlot(SkinElement element)
    {
        CurrentElement = element;
        Renderer.Sprite = element.Sprite;
        Transform.LocalPosition = element.Offset.XY0();
    }
}
