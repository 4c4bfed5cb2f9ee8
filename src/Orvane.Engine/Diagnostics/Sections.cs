namespace Orvane.Engine.Diagnostics;

/// <summary>The names under which the engine's own work shows in the <see cref="Profiler"/>.</summary>
public static class Sections
{
    public const string Input = "Input";
    public const string Bodies = "Bodies";
    public const string ColliderIndex = "Collider index";
    public const string Routines = "Routines";
    public const string Animation = "Camera, trails and particles";
    public const string WorldDrawing = "World draw list";
    public const string Canvas = "Canvas";
    public const string Sound = "Sound mix";
}
