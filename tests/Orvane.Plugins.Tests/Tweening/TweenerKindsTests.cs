/*
 * Holds the tweener kinds to one shared contract for starting, arriving, forcing and stopping, and
 * then checks behaviour peculiar to single kinds. The Kinds table pairs the YAML of each kind with
 * a function that reads its place as a number from 0 to 1, so that one test body serves them all.
 * Each test builds its own TweenRig, calls the tweener, plays time and compares the place or the
 * letters of the reported ends. OneShot is used to interrupt a tween from within the per-frame
 * pass.
 */
using Tweening;
using UpdateSys;

namespace Orvane.Plugins.Tests.Tweening;

public sealed class TweenerKindsTests
{
    /// <summary>
    /// B stands 8 units from A, and Moved must stay the last child, because PlaceOfMoved reads the
    /// last child and divides by 8.
    /// </summary>
    private const string Markers = "children: { A: , B: { position: [8, 0] }, Moved: }";
    private const string Mover = "pointA: A, pointB: B, objToMove: Moved, tweenType: Lerp";

    /// <summary>
    /// Every kind, set to take one second from A to B, and how to read its place between them from 0 to 1.
    /// </summary>
    private static readonly Dictionary<string, (string Yaml, Func<SceneObject, float> Place)> Kinds = new()
    {
        ["scaler"] = ("ABScaler: { scaleB: 1, tweenType: Lerp, durationToA: 1, durationToB: 1 }",
            root => root.Transform.LocalScale.X),
        ["rotator"] = ("ABCurveRotatorZ: { target: ., maxAngle: 60, duration: 1 }",
            root => float.RadiansToDegrees(MathF.Asin(-root.Transform.Up.X)) / 60),
        ["sprite"] = ("SpriteVisual:\nABAlphaSpriteTweener: { sprites: [.], durationToA: 1, durationToB: 1 }",
            root => root.Get<SpriteVisual>().Color.A),
        ["lerped sprite"] = (
            "SpriteVisual:\nABAlphaSpriteTweener: { sprites: [.], tweenType: Lerp, durationToA: 1, durationToB: 1 }",
            root => root.Get<SpriteVisual>().Color.A),
        ["anchored"] = ("UiRect:\nABAnchoredMover: { objToMove: ., destinationB: [8, 0], movementSpeed: 8 }",
            root => root.Get<UiRect>().AnchoredPosition.X / 8),
        ["fader"] = ("UiGroup:\nABCanvasFader:", root => root.Get<UiGroup>().Alpha),
        ["colour"] = ("UiImage:\nABColorTweener: { graphicToTween: ., aColor: [0, 0, 0] }",
            root => root.Get<UiImage>().Color.R),
        ["local"] = ($"ABLocalMover: {{ {Mover}, minMaxSpeed: 1 }}\n{Markers}", PlaceOfMoved),
        ["world"] = ($"ABMover: {{ pointA: A, pointB: B, objToMove: Moved, duration: 8 }}\n{Markers}", PlaceOfMoved),
        ["offset"] = ("UiRect:\nABOffsetTweener: { objToTween: ., bRightBottom: [8, 0] }",
            root => root.Get<UiRect>().OffsetMax.X / -8),
        ["size"] = ("UiRect:\nABRectTrmSizeTweener: { objToResize: ., sizeB: [8, 0], durationToA: 8, durationToB: 8 }",
            root => root.Get<UiRect>().Size.X / 8),
    };

    /// <summary>
    /// A kind added to the table joins the tests fed from here by itself, but the hand-written
    /// cases for forcing an end need their own row.
    /// </summary>
    public static TheoryData<string> KindNames => [.. Kinds.Keys];

    [Theory]
    [MemberData(nameof(KindNames))]
    public void Every_kind_goes_there_and_back_and_reports_each_end_once(string kind)
    {
        using var rig = new TweenRig(Kinds[kind].Yaml);
        // Some kinds do not begin at A; the scaler, for one, begins at scale 1. Whether ForceA
        // reports an end also differs by kind, so its letters are kept and put before the expected
        // BA.
        rig.Tweener.ForceA();
        var forced = rig.Reached;

        rig.Tweener.DoB();
        AssertPlaceAfter(0.5f, expected: 0.5f);
        AssertPlaceAfter(2, expected: 1);
        rig.Tweener.DoA();
        AssertPlaceAfter(2, expected: 0);
        Assert.Equal(forced + "BA", rig.Reached);

        rig.Tweener.DoB();
        // Disabling right after the start must stop the tween, or the place would be 1 two seconds
        // later.
        rig.Tweener.Enabled = false;
        AssertPlaceAfter(2, expected: 0);

        void AssertPlaceAfter(float seconds, float expected)
        {
            rig.Play(seconds);
            Assert.Equal(expected, Kinds[kind].Place(rig.Root), 1e-4f);
        }
    }

    [Theory]
    [InlineData("scaler", "B", ABState.BState, false)]
    [InlineData("rotator", "", ABState.BState, false)]
    [InlineData("sprite", "", ABState.BState, true)]
    [InlineData("anchored", "B", ABState.BState, false)]
    [InlineData("fader", "", ABState.AState, true)]
    [InlineData("colour", "B", ABState.AState, true)]
    [InlineData("local", "B", ABState.BState, false)]
    [InlineData("world", "B", ABState.BState, false)]
    [InlineData("offset", "", ABState.AState, true)]
    [InlineData("size", "B", ABState.BState, false)]
    public void Forcing_an_end_follows_the_rules_of_the_kind(string kind, string reported, ABState state, bool stops)
    {
        using var rig = new TweenRig(Kinds[kind].Yaml);
        // A tween towards A is under way when B is forced, which shows whether forcing also halts
        // it.
        rig.Tweener.DoA();

        rig.Tweener.ForceB();

        Assert.Equal(1, Kinds[kind].Place(rig.Root), 1e-4f);
        Assert.Equal((reported, state), (rig.Reached, rig.Tweener.CurrentState));
        rig.Play(2);
        // A tween that was not halted still arrives at A and adds a letter: the world mover goes
        // from B to BA, so stops is false for it.
        Assert.Equal(stops, rig.Reached == reported);
    }

    /// <summary>Every kind halted by a stop, and the kinds whose forcing halts them too.</summary>
    public static TheoryData<string, string> Halts
    {
        get
        {
            var halts = new TheoryData<string, string>();
            foreach (var kind in Kinds.Keys)
                halts.Add(kind, "stop");
            // Apart from the lerped sprite, these are the kinds marked as stopping in the cases
            // for forcing an end. Keep the two lists in step.
            foreach (var kind in new[] { "sprite", "lerped sprite", "fader", "colour", "offset" })
                halts.Add(kind, "force A");
            return halts;
        }
    }

    [Theory]
    [MemberData(nameof(Halts))]
    public void A_tween_halted_earlier_in_the_pass_takes_no_further_step(string kind, string halt)
    {
        using var rig = new TweenRig(Kinds[kind].Yaml);
        // Should the halter never run, NaN would remain, and no place matches that.
        var heldAt = float.NaN;
        var halter = new OneShot(() =>
        {
            if (halt == "stop")
            {
                heldAt = Kinds[kind].Place(rig.Root);
                rig.Tweener.Stop();
            }
            else
            {
                // A forced A puts the place at 0, so a further step of the tween in the same frame
                // would show as a place above it.
                heldAt = 0;
                rig.Tweener.ForceA();
            }
        });
        // The halter joins the pass before the tween starts, because the test needs it to act
        // ahead of the tween within the frame.
        halter.StartUpdate();
        rig.Tweener.ForceA();
        rig.Play(0.125f);

        rig.Tweener.DoB();
        rig.Play(0.5f);
        // Half a second in, the tween is midway. The second played next would be enough to reach B
        // if the halt failed.
        halter.Armed = true;
        rig.Play(1);

        Assert.Equal(heldAt, Kinds[kind].Place(rig.Root), 1e-4f);
    }

    [Theory]
    [MemberData(nameof(KindNames))]
    public void A_listener_can_start_the_way_back(string kind)
    {
        using var rig = new TweenRig(Kinds[kind].Yaml);
        // DoA is called while the arrival at B is still being reported. A tween that cleared its
        // running state after the report would cancel the way back, and A would be missing.
        rig.Tweener.BReached.Subscribe(rig.Tweener.DoA).Until(rig.Root.Lifetime);

        rig.Tweener.DoB();
        rig.Play(4);

        Assert.Equal("BA", rig.Reached);
    }

    [Fact]
    public void A_fader_switches_on_as_it_starts_and_off_as_it_arrives()
    {
        using var rig = new TweenRig("""
            UiGroup:
            ABCanvasFader:
              tweenType: Lerp
              disableGOOnA: true
              disableInteractivityOnA: true
              enableGOOnB: true
              enableInteractivityOnB: true
            """);
        (bool, bool) Switches() => (rig.Root.IsActive, rig.Root.Get<UiGroup>().Interactable);

        // Seven of the eight frames leave the switches on, and the eighth, on which A is reached,
        // turns both off. DoB turns them on at once, before any frame has run.
        rig.Tweener.DoA();
        rig.Play(0.875f);
        Assert.Equal((true, true), Switches());
        rig.Play(0.125f);
        Assert.Equal((false, false), Switches());
        rig.Tweener.DoB();
        Assert.Equal((true, true), Switches());
        rig.Play(1);
        Assert.Equal("AB", rig.Reached);
    }

    [Fact]
    public void A_local_mover_ignores_the_end_it_has_reached_until_stopped()
    {
        using var rig = new TweenRig(Kinds["local"].Yaml);
        // Forcing B marks that end as reached, so DoB does nothing until Stop clears the mark.
        rig.Tweener.ForceB();

        rig.Tweener.DoB();
        Assert.False(rig.Tweener.IsRunning);
        rig.Tweener.Stop();
        rig.Tweener.DoB();
        Assert.True(rig.Tweener.IsRunning);
    }

    [Fact]
    public void A_tweener_can_be_started_by_enabling_and_carry_others_along()
    {
        using var rig = new TweenRig($$"""
            ABScaler: { scaleB: 1, tweenType: Lerp, durationToA: 0.25, durationToB: 0.25 }
            TweenWhileTweening: { eventsTweener: ".:ABLocalMover", manipulatedTweeners: [".:ABScaler"] }
            ABLocalMover: { {{Mover}} }
            OnEnableTriggerTweeners: { tweeners: [".:ABLocalMover"] }
            {{Markers}}
            """);

        // The letters come from the scaler, since nothing sends the mover back to A. The scaler
        // goes to B when the mover starts and returns once the mover has finished, which falls
        // between the two checks.
        rig.Play(1.5f);
        Assert.Equal("B", rig.Reached);
        rig.Play(1);
        Assert.Equal("BA", rig.Reached);
    }

    [Fact]
    public void An_unsupported_tween_type_is_logged_once_and_moves_nothing()
    {
        using var rig = new TweenRig("UiGroup:\nABCanvasFader: { tweenType: InOutBack }");

        rig.Tweener.DoA();
        rig.Play(1);

        // One log entry for eight frames shows that the message is not repeated per frame. The
        // alpha stays at 1, where a working DoA would have brought it to 0.
        Assert.Equal(1, rig.Run.ExpectLogged("no InOutBack tween"));
        Assert.Equal(1, rig.Root.Get<UiGroup>().Alpha);
    }

    [Fact]
    public void A_rotator_turns_by_the_second_in_a_direction_drawn_on_enabling()
    {
        using var run = TestRuntime.With(("wheel", "Rotator: { rotation: [0, 0, 90] }"));
        // Twelve wheels make it unlikely that a single direction is drawn throughout; at even odds
        // that is 1 chance in 2048.
        var wheels = Enumerable.Range(0, 12).Select(_ => run.Spawn("wheel")).ToList();

        run.RunFrames(60);

        // A quarter turn at 90 degrees a second puts Up.X at -1 one way and at 1 the other.
        Assert.Equal([-1, 1], wheels.Select(wheel => Math.Round(wheel.Transform.Up.X, 3)).Distinct().Order());
    }

    private static float PlaceOfMoved(SceneObject root) => root.Transform.Children[^1].LocalPosition.X / 8;

    /// <summary>Runs an action once, when armed, at its place in the per-frame pass.</summary>
    private sealed class OneShot(Action action) : IUpdatable
    {
        public bool Armed { get; set; }

        public void OnSystemUpdate(float deltaTime)
        {
            if (!Armed)
                return;
            // Disarming first keeps the action from running again on the later frames of the same
            // Play.
            Armed = false;
            action();
        }
    }
}
