using System.Diagnostics;

namespace UtilityGame;

/// <summary>The screen's size and safe area in pixels, recorded at start-up and on every resize.</summary>
public static class ResolutionDetector
{
    public static int ScreenWidth { get; set; }

    public static int ScreenHeight { get; set; }

    public static Rect SafeArea { get; set; }

    /// <summary>Records the values every frame from now on, over anything that was set by hand.</summary>
    [Conditional("DEBUG")]
    public static void PollInRuntime() => Routines.Every(FramePhase.Frame, Record, App.Lifetime);

    // Before the scene, so that its components find the new values when they hear of a resize.
    [OnStartup(StartupPhase.Early)]
    private static void Init()
    {
        Record();
        Display.Resized.Subscribe(Record).Until(App.Lifetime);
    }

    private static void Record() =>
        (ScreenWidth, ScreenHeight, SafeArea) = (Display.Width, Display.Height, Display.SafeArea);
}
