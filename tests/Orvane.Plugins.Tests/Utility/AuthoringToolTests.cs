/*
 * Tests the editor helpers and rendering utilities that content authors use: drawn buttons, field
 * attributes, debug boxes, light saving and batched shader properties. Most tests start a runtime,
 * act on scene objects, run a frame and then read the result, since drawing and property changes
 * only show after one. The attribute test needs no runtime and walks the plugin assembly by
 * reflection instead. Tests that look at drawing share a helper that counts the quads of the next
 * frame.
 */
using System.Reflection;
using EditorExtensions;
using EditorExtensions.Attributes;
using EditorExtensions.UpdateFixers;
using UtilityGame;
using UtilityGame.Attributes;
using UtilityGame.RenderUtils;

namespace Orvane.Plugins.Tests.Utility;

public sealed class AuthoringToolTests
{
    [Fact]
    public void A_click_on_a_drawn_button_calls_the_method_on_whatever_has_it()
    {
        using var run = new TestRuntime();
        var (area, counter) = (Rect.Around(new Vector2(100), new Vector2(40)), new Counter());
        // The button is drawn anew in each frame, and its targets are a string, which has no Bump
        // method, and the counter, which has one.
        Routines.Every(
            FramePhase.Frame, () => EditorExtensionExt.DrawButton("Bump", "Go", area, ["text", counter]), App.Lifetime);

        run.TapAt(new Vector2(300));
        // The drag starts outside the button and ends at its centre, which must not count as a
        // click. Only the tap after it may raise the counter.
        run.Drag(new Vector2(300), by: new Vector2(-200));
        run.TapAt(area.Centre);

        Assert.Equal(1, counter.Count);
        Assert.Equal(1, run.ExpectLogged("Object text doesn't contain Bump method"));
    }

    [Fact]
    public void Every_group_and_row_of_fields_closes_where_it_opened_and_every_slider_spans_a_range()
    {
        // DeclaredOnly leaves inherited fields to the type that declares them, so no marker is
        // counted twice.
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
            | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var (faults, markers) = (new List<string>(), 0);
        foreach (var type in typeof(RangedFloat).Assembly.GetTypes())
        {
            // Name of the field whose group is still open, or null. Fold-outs and rows share it,
            // so a row that starts inside a fold-out is reported as nested.
            string? open = null;
            // Reflection promises no order for fields, while the pairing of starts and ends
            // depends on it. Metadata tokens restore the order of declaration within a type.
            foreach (var field in type.GetFields(Declared).OrderBy(field => field.MetadataToken))
            {
                var name = $"{type.Name}.{field.Name}";
                foreach (var marker in field.GetCustomAttributes(inherit: false))
                {
                    string? fault = null;
                    switch (marker)
                    {
                        case FoldOutStartAttribute or HorizontalStartAttribute:
                            fault = open is null ? null : $"{name} opens a group inside that of {open}";
                            // Set even after a fault, so that the next end marker closes this
                            // group and one mistake is not reported again as an end without a
                            // start.
                            open = name;
                            break;
                        case FoldOutEndAttribute or HorizontalEndAttribute:
                            fault = open is null ? $"{name} closes no group" : null;
                            open = null;
                            break;
                        case MinMaxRangeFloatAttribute range:
                            fault = field.FieldType == typeof(RangedFloat) && range.Min < range.Max
                                ? null : $"{name} has a slider over no range";
                            break;
                        default:
                            continue;
                    }

                    markers++;
                    if (fault is not null)
                        faults.Add(fault);
                }
            }

            if (open is not null)
                faults.Add($"{open} opens a group that is never closed");
        }

        Assert.Empty(faults);
        // Without a lower bound the test would also pass if the attributes were no longer found at
        // all.
        Assert.InRange(markers, 20, int.MaxValue);
    }

    [Fact]
    public void A_debug_box_is_drawn_for_one_frame()
    {
        using var run = new TestRuntime();
        new SceneObject("camera").Add<Camera>();

        mathx.DrawBounds(Vector3.Zero, Vector3.One, Rgba.White);

        // A box has 12 edges, each drawn as one quad. The elements are evaluated from left to
        // right, so the second count belongs to the frame after.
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
        // The burst of 3 particles gives 3 quads without the light, and 6 once the light adds one
        // for each particle.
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
        // Neither write has reached the visual yet, whether made directly or through the lookup.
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
        // Four vertices make a quad.
        return run.Runtime.Rendering.DrawList.Vertices.Length / 4;
    }

    private sealed class Counter
    {
        public int Count { get; private set; }

        /// <summary>
        /// Private, so the button has to find non-public methods by name as well.
        /// </summary>
        private void Bump() => Count++;
    }
}
