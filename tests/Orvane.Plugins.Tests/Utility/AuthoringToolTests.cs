using EditorExtensions;
using EditorExtensions.UpdateFixers;
using UtilityGame;
using UtilityGame.RenderUtils;

namespace Orvane.Plugins.Tests.Utility;

public sealed class AuthoringToolTests
{
    [Fact]
    public void A_click_on_a_drawn_button_calls_the_method_on_whatever_has_it()
    {
        using var run = new TestRuntime();
        var (area, counter) = (Rect.Around(new Vector2(100), new Vector2(40)), new Counter());
        Routines.Every(
            FramePhase.Frame, () => EditorExtensionExt.DrawButton("Bump", "Go", area, ["text", counter]), App.Lifetime);

        run.TapAt(new Vector2(300));
        run.Drag(new Vector2(300), by: new Vector2(-200));
        run.TapAt(area.Centre);

        Assert.Equal(1, counter.Count);
        Assert.Equal(1, run.ExpectLogged("Object text doesn't contain Bump method"));
    }

    [Fact]
    public void A_debug_box_is_drawn_for_one_frame()
    {
        using var run = new TestRuntime();
        new SceneObject("camera").Add<Camera>();

        mathx.DrawBounds(Vector3.Zero, Vector3.One, Rgba.White);

        Assert.Equal([12, 0], [QuadsOfNextFrame(run), QuadsOfNextFrame(run)]);
    }

    [Fact]
    public void An_emitters_light_is_taken_off_and_put_back_while_the_emitter_lives()
    {
        using var run = TestRuntime.With(("sparks", """
            Camera:
            ParticleEmitter: { sprite: art/food/heart, burst: 3, light: materials/glow, isLit: true }
            """));
        var emitter = run.Spawn("sparks").Get<ParticleEmitter>();
        var saver = new SceneObject("saver").Add<PSLightSaver>();

        saver.ExtractFrom(emitter);
        Assert.Equal(3, QuadsOfNextFrame(run));
        saver.PushBackLights();
        Assert.Equal(6, QuadsOfNextFrame(run));

        emitter.SceneObject.Destroy();
        run.RunFrames(1);
        saver.PushBackLights();
        run.ExpectLogged("Cannot restore lights of saver");
    }

    [Fact]
    public void Property_changes_reach_a_visual_together_on_the_next_frame()
    {
        using var run = new TestRuntime();
        var visual = new SceneObject("quad").Add<QuadVisual>();
        var (first, second) = (ShaderProperty.Id("uFirst"), ShaderProperty.Id("uSecond"));

        visual.SetFloat(first, 1);
        MaterialBlockLookup.SetFloat([visual], second, 2);
        Assert.Null(visual.Properties);
        run.RunFrames(1);
        Assert.Equal((1, 2), (visual.Properties?.GetFloat(first), visual.Properties?.GetFloat(second)));

        MaterialBlockLookup.ResetBlock([visual]);
        run.RunFrames(1);
        Assert.Null(visual.Properties);
    }

    private static int QuadsOfNextFrame(TestRuntime run)
    {
        run.Runtime.Rendering.IsDrawing = true;
        run.RunFrames(1);
        return run.Runtime.Rendering.DrawList.Vertices.Length / 4;
    }

    private sealed class Counter
    {
        public int Count { get; private set; }

        private void Bump() => Count++;
    }
}
