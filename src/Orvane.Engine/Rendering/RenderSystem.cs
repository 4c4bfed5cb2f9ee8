namespace Orvane.Engine.Rendering;

/// <summary>
/// Moves the camera, trails and particles on, and turns what the camera sees into the frame's draw list.
/// </summary>
public sealed class RenderSystem
{
    private static readonly int ScreenSizeId = ShaderProperty.Id("uScreenSize");
    private static readonly int PixelsPerUnitId = ShaderProperty.Id("uPixelsPerUnit");
    private static readonly int TimeId = ShaderProperty.Id("uTime");

    private readonly List<AnimatedVisual> _animated = new(128);
    private readonly VisualQueue _queue = new();
    private uint _serial;

    public static RenderSystem Current => Runtime.Current.Rendering;

    /// <summary>While this is off the draw list stays empty, and nothing else about a run changes.</summary>
    public bool IsDrawing { get; set; } = true;

    public DrawList DrawList { get; } = new();

    /// <summary>Values that every shader can read.</summary>
    public PropertyBlock Globals { get; } = new();

    /// <summary>The camera that was enabled last.</summary>
    public Camera? Camera { get; internal set; }

    internal CullingGrid Culling { get; } = new();

    internal List<CameraRig> Rigs { get; } = [];

    internal uint NextSerial() => _serial++;

    internal void Enlist(AnimatedVisual visual)
    {
        if (!visual.IsListed)
            _animated.Add(visual);

        visual.IsListed = true;
    }

    internal void Advance(float seconds)
    {
        foreach (var rig in Rigs)
            rig.Advance(seconds);

        var kept = 0;
        for (var i = 0; i < _animated.Count; i++)
        {
            var visual = _animated[i];
            visual.IsListed = visual.IsLive;
            if (!visual.IsLive)
                continue;

            _animated[kept++] = visual;
            visual.Advance(seconds);
        }

        _animated.RemoveRange(kept, _animated.Count - kept);
    }

    /// <summary>Starts the frame's draw list with the world.</summary>
    internal void DrawWorld()
    {
        DrawList.Clear();
        if (!IsDrawing)
            return;

        Globals.SetVector(ScreenSizeId, new Vector4(Display.Size, 0, 0));
        Globals.SetFloat(TimeId, Clock.Now);
        if (Camera is null)
            return;

        Globals.SetFloat(PixelsPerUnitId, Camera.PixelsPerUnit);
        DrawList.Background = Camera.Background;
        Culling.Collect(_queue, Camera.View);
        _queue.Flush(DrawList, Camera.WorldToScreenMatrix);
    }

    /// <summary>Draws a group that lies under a canvas, over all that has been drawn so far.</summary>
    internal void DrawOnCanvas(VisualGroup group, in Matrix3x2 toScreen)
    {
        group.Collect(_queue);
        _queue.Flush(DrawList, toScreen);
    }
}
