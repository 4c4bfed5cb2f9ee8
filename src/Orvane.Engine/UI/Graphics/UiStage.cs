namespace Orvane.Engine.UI;

/// <summary>
/// Shows the world-style visuals of a group at this place in the canvas's order. Their colours may be codes for a
/// shader, so they neither fade nor take a tint: they are hidden by scaling them down or switching them off.
/// </summary>
public sealed class UiStage : UiGraphic
{
    /// <summary>A group on or below this object, marked as being on the canvas.</summary>
    [Serialized(IsShorthand = true)] private VisualGroup _group = null!;

    private protected override void Draw(DrawList list, in Matrix3x2 toScreen, in Rect bounds, Rgba tint)
    {
        // Their transforms already lead to the screen; only the squeeze of a pressed control is left to add.
        if (Matrix3x2.Invert(Transform.Matrix, out var toLocal))
            RenderSystem.Current.DrawOnCanvas(_group, toLocal * toScreen);
    }
}
