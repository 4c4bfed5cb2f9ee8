namespace Orvane.Engine.Rendering;

/// <summary>
/// Eases the camera on its object after a transform, and zooms to fit if that is a <see cref="TargetGroup"/>. However
/// the group jumps or grows and whatever the shape of the window, its whole circle is on the screen in every frame.
/// </summary>
public sealed class CameraRig : SceneComponent
{
    private const float LeastRadius = 0.1f;

    // The view at rest, as a multiple of the group's radius. The easing has the difference to play in.
    [Serialized] private float _padding = 1.4f;

    // The seconds in which about two thirds of a gap close.
    [Serialized] private float _followTime = 0.14f;
    [Serialized] private float _zoomTime = 0.6f;

    private Camera _camera = null!;

    /// <summary>With nothing to follow the camera stays as it is.</summary>
    [field: Serialized]
    public Transform? Follow { get; set; }

    internal void Advance(float seconds)
    {
        if (Follow is null)
            return;

        // The view's half-width or half-height, whichever is less: the radius of the largest circle in it.
        var heightPerShortSide = MathF.Max(1, (float)Display.Height / Display.Width);
        var shown = _camera.ViewRadius / heightPerShortSide;

        var needed = Follow.SceneObject.Find<TargetGroup>() is { } group ? group.Gather() : shown / _padding;
        if (needed is null)
            return;

        var radius = MathF.Max(needed.Value, LeastRadius);
        shown = MathF.Max(radius, shown * MathF.Pow(radius * _padding / shown, 1 - Remaining(seconds, _zoomTime)));
        _camera.ViewRadius = shown * heightPerShortSide;

        var lag = (Transform.Position2D - Follow.Position2D) * Remaining(seconds, _followTime);
        var slack = MathF.Min(shown - radius, radius * (_padding - 1));
        if (lag.Length() > slack)
            lag *= slack / lag.Length();

        Transform.Position2D = Follow.Position2D + lag;
    }

    protected override void OnCreated() => _camera = SceneObject.Get<Camera>();

    protected override void OnEnabled() => RenderSystem.Current.Rigs.Add(this);

    protected override void OnDisabled() => RenderSystem.Current.Rigs.Remove(this);

    private static float Remaining(float seconds, float easeTime) => easeTime > 0 ? MathF.Exp(-seconds / easeTime) : 0;
}
