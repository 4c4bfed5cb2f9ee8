namespace Orvane.Engine.Tests.UI;

/// <summary>Starts a runtime that shows one canvas, at half its reference size.</summary>
internal static class CanvasFixture
{
    public static TestRuntime Show(string children, params (string Id, string Yaml)[] files)
    {
        var canvas = $"UiCanvas:\nchildren:\n  {children.ReplaceLineEndings("\n  ")}";
        var run = TestRuntime.With([("canvas", canvas), .. files]);
        run.Spawn("canvas");
        run.RunFrames(1);
        return run;
    }

    public static Rect AreaOf(this TestRuntime run, string name) => UiRect.ScreenBoundsOf(run.Element(name).Transform);

    /// <summary>The names of the buttons that are clicked from now on.</summary>
    public static List<string> RecordClicks(this TestRuntime run)
    {
        List<string> clicks = [];
        foreach (var button in run.Runtime.Scene.FindAll<UiButton>(includeInactive: true))
            button.Clicked.Subscribe(() => clicks.Add(button.Name));
        return clicks;
    }
}
