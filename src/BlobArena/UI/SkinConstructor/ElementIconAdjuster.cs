namespace UI.SkinConstructor;

/// <summary>Marks the rectangle that an item's element lays its icon out in. It has no behaviour.</summary>
public sealed class ElementIconAdjuster : SceneComponent
{
    [Serialized, Auto] private UiRect _rt = null!;
    [Serialized, RequireInput] private SkinElementItem _item = null!;

    public UiRect Rect => _rt;

    public SkinElementItem Item => _item;
}
