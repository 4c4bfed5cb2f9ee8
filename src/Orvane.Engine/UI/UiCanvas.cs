namespace Orvane.Engine.UI;

/// <summary>
/// The root of a user interface. It covers the window, scaled so that the whole reference size fits, and under it
/// world positions are screen pixels. A canvas within another only hides its part of the tree while it is disabled.
/// </summary>
public sealed class UiCanvas : SceneComponent
{
    [Serialized] private Vector2 _referenceSize = new(1080, 1920);

    /// <summary>Screen pixels per canvas unit.</summary>
    public float Scale
    {
        get
        {
            var fit = Display.Size / _referenceSize;
            return MathF.Max(1e-4f, MathF.Min(fit.X, fit.Y));
        }
    }

    internal bool IsRoot => Transform.Parent?.SceneObject.FindAbove<UiCanvas>() is null;

    protected override void OnCreated()
    {
        if (IsRoot)
            Runtime.Current.Ui.Add(this);
    }

    protected override void OnDestroyed() => Runtime.Current.Ui.Remove(this);

    /// <returns>The window in the canvas's own units, around its centre.</returns>
    internal Rect CoverWindow()
    {
        var (centre, scale) = (Display.Size / 2, Scale);
        Transform.LocalPosition = centre.XY0();
        Transform.LocalScale = new Vector3(scale);
        return new Rect(-centre / scale, centre / scale);
    }
}
