/*
 * Checks that F1 brings up the debug panel only when the run's options enable it. The canvas
 * template names SampleOptions, whose marked method becomes a button, and tapping that button is
 * traced through the warning it logs.
 */
namespace Orvane.Engine.Tests.UI;

public sealed class DebugPanelTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void F1_opens_the_options_only_in_a_run_that_asked_for_them(bool asked)
    {
        using var run = new TestRuntime(options => options with
        {
            DebugOptions = asked,
            Assemblies = [.. options.Assemblies, typeof(SampleOptions).Assembly],
            // The panel's buttons click through the game's sound settings and audio pool, so these come first.
            Content = TestRuntime.Overlaid(("canvas", """
                UiCanvas:
                children:
                  Settings: { extends: templates/settings }
                  Pools: { AutoPooler: { audioObjectTemplate: templates/audio-object } }
                  Debug: { extends: templates/ui/debug/panel, DebugPanel: { options: [SampleOptions] } }
                """)),
        });
        run.Spawn("canvas");

        run.PressKey(Key.F1);

        // Nothing else on the canvas can be tapped, so a count above zero means the panel is open.
        Assert.Equal(asked, run.Tappable.Count > 0);
        if (!asked)
            return;

        // The caption comes from the method's name, split before capitals, with the digits kept
        // beside the X.
        Assert.Equal("Add X10 Coins", run.TextOf("AddX10Coins"));
        run.Tap("Economy/AddX10Coins");
        Assert.Equal(1, run.ExpectLogged("ten coins"));
        run.Tap("Close");
        Assert.Empty(run.Tappable);
    }
}

/// <summary>
/// Found by name from the template, which is why its assembly is added to the run's options.
/// </summary>
public sealed class SampleOptions
{
    [DebugOption("Economy")]
    public void AddX10Coins() => Log.Warning("ten coins");
}
