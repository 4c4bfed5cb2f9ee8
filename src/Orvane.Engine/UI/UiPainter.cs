/*
 * Walks a canvas's tree from the root down, laying out, animating and drawing each visible object
 * before its children. The bounds, tint and squeeze worked out for a parent are passed down by
 * value, so siblings do not affect one another. With a null list the walk still lays out and
 * animates.
 */
namespace Orvane.Engine.UI;

/// <summary>Lays out and draws a canvas in one pass over the parts of its tree that are on show.</summary>
internal readonly struct UiPainter(DrawList? list, float frameTime)
{
    public void Paint(UiCanvas canvas) => Visit(canvas.Transform, canvas.CoverWindow(), Rgba.White, squeeze: null);

    /// <param name="squeeze">What the pressed controls above do to the screen.</param>
    private void Visit(Transform transform, in Rect parentBounds, Rgba tint, Matrix3x2? squeeze)
    {
        var parts = new UiParts(transform.SceneObject);
        if (parts.Hidden)
            return;

        var bounds = parts.LayOut(parentBounds);
        var toScreen = transform.Matrix;
        if (parts.Group is { } group)
            tint = tint with { A = tint.A * group.Alpha };

        if (parts.Target is UiControl control)
        {
            control.Animate(frameTime);
            tint *= control.DrawTint;
            // The pivot is the control's centre on screen: at a DrawScale of 0.9, a point 100
            // pixels from it is drawn 90 pixels away.
            if (control.DrawScale != 1)
                squeeze = Matrix3x2.CreateScale(control.DrawScale, Vector2.Transform(bounds.Centre, toScreen));
        }

        if (squeeze is { } pressed)
            toScreen *= pressed;

        parts.Graphic?.Show(list, toScreen, bounds, tint, frameTime);
        // Pushed after Show, so the object's own graphic is not cut by its own clip.
        if (parts.Clips)
            list?.PushClip(bounds.Transformed(toScreen));

        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.IsSwitchedOn)
                Visit(children[i], bounds, tint, squeeze);
        }

        if (parts.Clips)
            list?.PopClip();
    }
}
