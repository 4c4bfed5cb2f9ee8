/*
 * Pins down when components are created, enabled, run and destroyed, along with delayed calls,
 * fixed steps and reparenting. Witness components append a line to the shared Calls list from
 * their lifecycle methods, and AssertCalls compares the whole sequence and empties the list. A
 * test therefore checks the order of calls and also that nothing else happened in between.
 */
namespace Orvane.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestRuntime _run = TestRuntime.With(("family", """
        Witness:
        children:
          First: { Witness: {}, children: { Grandchild: { Witness: {} } } }
          Asleep: { active: false, Witness: {} }
          Last: { Witness: {} }
        """));

    /// <summary>
    /// Static, so that witnesses the engine creates from a template can reach it. xUnit runs the
    /// tests of one class in turn, so they do not mix their calls.
    /// </summary>
    private static List<string> Calls { get; } = [];

    public void Dispose()
    {
        // The runtime goes first, so that whatever is logged while it shuts down is cleared too
        // and does not reach the next test.
        _run.Dispose();
        Calls.Clear();
    }

    [Fact]
    public void Components_are_created_and_enabled_in_file_order_once_their_object_is_active()
    {
        var family = _run.Spawn("family");
        // Depth first: Grandchild precedes Last, and an object is enabled before the next is
        // created. Asleep logs nothing, not even its creation, until it is first activated.
        AssertCalls("created family, enabled family, created First, enabled First, created Grandchild, "
            + "enabled Grandchild, created Last, enabled Last");

        var asleep = family.Transform.Children[1].SceneObject;
        asleep.SetActive(true);
        asleep.SetActive(false);
        AssertCalls("created Asleep, enabled Asleep, disabled Asleep");
    }

    [Fact]
    public void The_first_frame_comes_once_and_frames_only_while_enabled()
    {
        var witness = new SceneObject("one").Add<Witness>();
        _run.RunFrames(2);
        witness.Enabled = false;
        _run.RunFrames(1);
        witness.Enabled = true;
        _run.RunFrames(1);

        // The first-frame call shares a frame with the first ordinary one, and enabling again does
        // not repeat it.
        AssertCalls("created one, enabled one, first one, frame one, frame one, disabled one, enabled one, frame one");
    }

    [Fact]
    public void Subscriptions_and_delayed_calls_outlast_switching_off_but_not_destruction()
    {
        var witness = new SceneObject("one").Add<Witness>();
        var subject = new Subject<string>();
        subject.Subscribe(Calls.Add).Until(witness.Lifetime);
        witness.CallAfter(0.1f, () => Calls.Add("soon"));
        witness.CallAfter(1, () => Calls.Add("too late"));
        witness.StartRoutine(Steps());
        // Switching off ends the routine, so "resumed" never appears, while the delayed call and
        // the subscription go on.
        witness.SceneObject.SetActive(false);

        _run.RunFrames(10);
        subject.OnNext("heard");
        // Destruction waits for the end of the frame, so the next message still arrives. It also
        // drops the call that was due after one second.
        witness.SceneObject.Destroy();
        subject.OnNext("heard until the frame ends");
        _run.RunFrames(90);
        subject.OnNext("unheard");

        AssertCalls("created one, enabled one, begun, disabled one, soon, heard, heard until the frame ends, destroyed one");

        static IEnumerator<Delay> Steps()
        {
            Calls.Add("begun");
            yield return Delay.NextFrame;
            Calls.Add("resumed");
        }
    }

    /// <summary>
    /// A short frame may run no step at all, and a stall of 30 seconds runs 12 instead of
    /// everything that is due.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 0)]
    [InlineData(0.05f, 2)]
    [InlineData(30, 12)]
    public void A_frame_runs_the_fixed_steps_that_are_due_up_to_a_cap(float frameTime, int expected)
    {
        var steps = 0;
        Routines.Every(FramePhase.FixedStep, () => steps++, App.Lifetime);

        _run.RunFrames(1, frameTime);

        Assert.Equal(expected, steps);
    }

    [Fact]
    public void Reparenting_keeps_the_place_in_the_world_and_then_follows_the_parent()
    {
        var parent = new SceneObject("parent").Transform;
        (parent.Position2D, parent.LocalRotation, parent.LocalScale) = (new(10, 0), Plane2D.Turn(90), new(2));
        var child = new SceneObject("child").Transform;
        child.Position2D = new Vector2(10, 4);

        child.SetParent(parent);
        Assert.Equal(0, Vector2.Distance(new Vector2(10, 4), child.Position2D), 1e-4);
        Assert.Equal(Vector3.One, child.WorldScale);

        // The child's offset (0, 4) became (2, 0) in the parent's turned and doubled space.
        // Without the turn that is 2 * 2 units to the right of 10, hence (14, 0).
        parent.LocalRotation = Quaternion.Identity;
        Assert.Equal(0, Vector2.Distance(new Vector2(14, 0), child.Position2D), 1e-4);
        // The parent would become its own descendant, which has to be refused.
        Assert.Throws<ArgumentException>(() => parent.SetParent(child));
    }

    private static void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Calls));
        Calls.Clear();
    }

    private sealed class Witness : SceneComponent
    {
        protected override void OnCreated() => Calls.Add($"created {Name}");

        protected override void OnEnabled() => Calls.Add($"enabled {Name}");

        protected override void OnFirstFrame() => Calls.Add($"first {Name}");

        protected override void OnFrame() => Calls.Add($"frame {Name}");

        protected override void OnDisabled() => Calls.Add($"disabled {Name}");

        protected override void OnDestroyed() => Calls.Add($"destroyed {Name}");
    }
}
