/*
 * Drives a 2D detection trigger through its checks and compares the enter, stay and exit events it
 * raises with an expected line of text. TriggerScene spawns the trigger with the fields a test
 * supplies, adds colliders by name and records the events in a list. Each call to Check empties
 * that list and runs the frames for one detection, so a test moves colliders or changes the
 * trigger between calls.
 */
using Triggers;
using static System.FormattableString;

namespace Orvane.Plugins.Tests.Triggers;

public sealed class DetectionTriggerTests
{
    [Fact]
    public void A_collider_enters_once_stays_and_exits()
    {
        // Both points cover the origin, yet the collider is reported once per check, not once per
        // point.
        using var scene = new TriggerScene(
            "detectionPoints: [{ point: ., detectionReach: 2 }, { type: Box, point: ., detectionReach: 4 }]");
        var first = scene.AddCollider("a", Vector2.Zero);

        Assert.Equal("enter a", scene.Check());
        Assert.Equal("stay a", scene.Check());

        first.Position2D = new Vector2(9, 0);
        scene.AddCollider("b", Vector2.One);
        Assert.Equal("enter b, exit a", scene.Check());

        // The new reach takes in a at a distance of 9, and since a had left, it enters again. The
        // events are sorted because their order is not under test here.
        scene.Trigger.SetAllDetectionReach(10);
        Assert.Equal("enter a, stay b", string.Join(", ", scene.Check().Split(", ").Order()));
    }

    [Fact]
    public void A_trigger_enabled_again_starts_afresh()
    {
        using var scene = new TriggerScene("detectionPoints: [{ point: ., detectionReach: 2 }]");
        scene.AddCollider("kept", Vector2.Zero);
        var gone = scene.AddCollider("gone", Vector2.One);
        Assert.Equal("enter gone, enter kept", scene.Check());

        // As a pooled hazard is, between the end of one match and the start of the next.
        scene.Trigger.Enabled = false;
        // The collider leaves while the trigger is disabled. No exit follows for it, and kept
        // enters anew instead of staying.
        gone.Position2D = new Vector2(9, 0);
        Assert.Equal("", scene.Check());
        scene.Trigger.Enabled = true;

        Assert.Equal("enter kept", scene.Check());
    }

    /// <summary>
    /// The circle's reach of 2 grows to 6 with the X scale of 3, even along Y, so 5.5 is found. For
    /// a box the angles add up: 60 + 30 = 90 stands the stretched side upright, and -30 + 30 = 0
    /// lays it along X.
    /// </summary>
    [Theory]
    [InlineData("Circle", 0, true, 0, 5.5f, true)]
    [InlineData("Circle", 0, false, 0, 5.5f, false)]
    [InlineData("Box", 60, true, 0, 2.9f, true)]
    [InlineData("Box", 60, true, 2.9f, 0, false)]
    [InlineData("Box", -30, true, 2.9f, 0, true)]
    public void A_point_follows_its_transform(string type, float angle, bool useScale, float x, float y, bool found)
    {
        using var scene = new TriggerScene(
            Invariant($"useScale: {useScale}, ")
            + Invariant($"detectionPoints: [{{ type: {type}, point: ., detectionReach: 2, detectionAngle: {angle} }}]"));
        scene.Trigger.Transform.LocalScale = new Vector3(3, 1, 1);
        scene.Trigger.Transform.LocalRotation = Plane2D.Turn(30);
        scene.AddCollider("a", new Vector2(x, y));

        Assert.Equal(found ? "enter a" : "", scene.Check());
    }

    [Fact]
    public void A_point_finds_no_more_than_the_maximum()
    {
        using var scene = new TriggerScene(
            "maximumCollidersDetected: 2, detectionPoints: [{ point: ., detectionReach: 2 }]");
        // The five colliders share a name, so the result does not depend on which two are found.
        for (var i = 0; i < 5; i++)
            scene.AddCollider("a", Vector2.Zero);

        Assert.Equal("enter a, enter a", scene.Check());
    }

    private sealed class TriggerScene : TestRuntime
    {
        private readonly List<string> _events = [];

        public TriggerScene(string fields) : base(options => options with
        {
            Content = Overlaid(
                ("trigger", $"DetectionTrigger2D: {{ hitMask: 0, disperse: false, detectionDelay: 0.09, {fields} }}")),
        })
        {
            Trigger = Spawn("trigger").Get<DetectionTrigger2D>();
            Trigger.OnEntry2D.Subscribe(collider => _events.Add($"enter {collider.Name}"));
            Trigger.OnStay2D.Subscribe(collider => _events.Add($"stay {collider.Name}"));
            Trigger.OnExit2D.Subscribe(collider => _events.Add($"exit {collider.Name}"));
        }

        public DetectionTrigger2D Trigger { get; }

        public Transform AddCollider(string name, Vector2 at)
        {
            var transform = new SceneObject(name).Add<Collider>().Transform;
            transform.Position2D = at;
            return transform;
        }

        /// <summary>Runs for one of the trigger's intervals, and tells what it reported.</summary>
        public string Check()
        {
            // The five steps have to cover one detectionDelay of 0.09 and no more, because a
            // second detection would add a stay after each enter. Change the two together.
            _events.Clear();
            RunFrames(5, Clock.FixedStep);
            return string.Join(", ", _events);
        }
    }
}
