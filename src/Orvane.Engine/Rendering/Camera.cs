namespace Orvane.Engine.Rendering;

/// <summary>
/// An upright view of the plane, centred on its transform and filling the screen. Screen points are pixels, and
/// viewport points run from 0 to 1, both from the lower left corner.
/// </summary>
public sealed class Camera : SceneComponent
{
    /// <summary>Half the height of the view, in world units.</summary>
    [field: Serialized]
    public float ViewRadius { get; set; } = 13;

    [field: Serialized]
    public Rgba Background { get; set; } = Rgba.Black;

    public float PixelsPerUnit => Display.Height / (2 * ViewRadius);

    /// <summary>The part of the world that is on the screen.</summary>
    public Rect View => Rect.Around(Transform.Position2D, Display.Size / PixelsPerUnit);

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateScale(PixelsPerUnit) with { Translation = WorldToScreen(Vector2.Zero) };

    public Vector2 WorldToScreen(Vector2 point) => (point - Transform.Position2D) * PixelsPerUnit + Display.Size / 2;

    public Vector2 ScreenToWorld(Vector2 point) => (point - Display.Size / 2) / PixelsPerUnit + Transform.Position2D;

    public Vector2 ViewportToWorld(Vector2 point) => ScreenToWorld(point * Display.Size);

    protected override void OnEnabled() => RenderSystem.Current.Camera = this;

    protected override void OnDisabled()
    {
        if (RenderSystem.Current.Camera == this)
            RenderSystem.Current.Camera = null;
    }
}
