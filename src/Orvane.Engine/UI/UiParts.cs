namespace Orvane.Engine.UI;

/// <summary>
/// The components of one object that matter to the canvas, found in one pass. Disabled ones are left out.
/// </summary>
internal readonly struct UiParts
{
    public readonly UiRect? Rect;
    public readonly UiGroup? Group;
    public readonly UiGraphic? Graphic;
    public readonly UiTarget? Target;
    public readonly UiLayout? Layout;
    public readonly UiLayoutItem? Item;
    public readonly bool Clips;

    /// <summary>Neither the object nor anything under it is laid out, drawn or hit.</summary>
    public readonly bool Hidden;

    public UiParts(SceneObject owner)
    {
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case UiRect rect:
                    Rect = rect;
                    break;
                case { Enabled: false } disabled:
                    Hidden |= disabled is UiCanvas;
                    break;
                case UiGroup group:
                    Group = group;
                    Hidden |= group.Alpha <= 0;
                    break;
                case UiLayoutItem item:
                    Item = item;
                    break;
                case UiMask:
                    Clips = true;
                    break;
                case UiGraphic graphic:
                    Graphic = graphic;
                    break;
                case UiTarget target:
                    Target = target;
                    Clips |= target is UiScroll;
                    break;
                case UiLayout layout:
                    Layout = layout;
                    break;
            }
        }
    }

    /// <summary>Places the object in its parent and gives its children their slots.</summary>
    /// <returns>The object's bounds.</returns>
    public Rect LayOut(in Rect parentBounds)
    {
        if (Rect is null)
        {
            Layout?.Apply(null, parentBounds);
            return parentBounds;
        }

        Rect.Settle(parentBounds);
        Layout?.Apply(Rect, parentBounds);
        return Rect.LastBounds;
    }
}
