/*
 * Checks behaviour trees written in YAML by the trace that their steps leave. Plant lays a plan
 * and a template over the real content, starts a runtime and spawns the tree; Tick lets time pass,
 * sets Alarm and ticks the tree by hand. Steps write to the shared Trace: +a when they start, a
 * when they tick and -a when they end. A test has to plant a tree before it ticks, and before
 * Dispose, which needs the runtime.
 */
namespace Orvane.Engine.Tests.BehaviourTrees;

public sealed class BehaviourTreeTests : IDisposable
{
    /// <summary>
    /// Static because the steps are created from YAML, where a test cannot hand them a list. xUnit
    /// runs the tests of one class in turn, so they can share it.
    /// </summary>
    private static readonly List<string> Trace = [];

    private TestRuntime _run = null!;
    private BehaviourTree _tree = null!;

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("Sequence: [Step: [a], Step: [b, Failure], Step: [c]]", Outcome.Failure, "+a a -a +b b -b")]
    [InlineData("Selector: [Step: [a, Failure], Step: [b], Step: [c]]", Outcome.Success, "+a a -a +b b -b")]
    [InlineData("Sequence: [Not: { Step: [a, Failure] }, Attempt: { Not: { Step: [b] } }]", Outcome.Success, "+a a -a +b b -b")]
    [InlineData("Together: [Step: [a, Failure], Step: [b, Running]]", Outcome.Running, "+a a -a +b b")]
    [InlineData("Branch: { when: [Chance: 0], do: { Step: [a] } }", Outcome.Failure, "")]
    public void Composites_and_decorators_run_their_children_between_start_and_end_hooks(
        string root, Outcome outcome, string trace)
    {
        Plant(root);

        Assert.Equal(outcome, _tree.Tick());
        Assert.Equal(trace, string.Join(' ', Trace));
    }

    [Fact]
    public void A_higher_branch_ends_the_running_one_before_it_acts_and_gives_way_when_its_condition_lapses()
    {
        Plant("""
            Selector: [
                Branch: { when: [AtLeast: [Alarm, 2]], while: [AtLeast: [Alarm, 1]], do: { Step: [flee, Running] } },
                Sequence: [Step: [aim], Step: [walk, Running]]]
            """);

        // Alarm 1 is too low for 'when' but enough for 'while': it does not start the flight, yet
        // keeps it going once 2 has started it.
        Assert.Equal("+aim aim -aim +walk walk", Tick(alarm: 0));
        Assert.Equal("walk", Tick(alarm: 1));
        Assert.Equal("-walk +flee flee", Tick(alarm: 2));
        Assert.Equal("flee", Tick(alarm: 1));
        Assert.Equal("-flee +aim aim -aim +walk walk", Tick(alarm: 0));
    }

    [Fact]
    public void A_branch_is_ended_at_its_limit_and_stays_shut_for_its_rest()
    {
        Plant("Branch: { limit: 1, rest: 2, do: { Step: [a, Running] } }");

        // The ticks fall at 0, 0.9, 1.1, 3.0 and 3.2 s. The third is past the limit of 1 and ends
        // the step; the rest of 2 counts from there, so 3.0 is still too early and 3.2 is not.
        string[] traces = [Tick(), Tick(after: 0.9f), Tick(after: 0.2f), Tick(after: 1.9f), Tick(after: 0.2f)];

        Assert.Equal(["+a a", "a", "-a", "", "+a a"], traces);
    }

    [Fact]
    public void A_child_that_ends_a_longer_run_beside_others_starts_again_in_the_same_tick()
    {
        Plant("Together: [Sequence: [Step: [a], Wait: 1]]");

        // The wait is over at 1.1 s, and that same tick both ends the sequence and runs its first
        // step again.
        Assert.Equal(["+a a -a", "", "+a a -a"], [Tick(), Tick(after: 0.9f), Tick(after: 0.2f)]);
    }

    [Fact]
    public void Switching_a_tree_off_ends_its_run_and_it_starts_over_with_its_own_variables()
    {
        Plant("Sequence: [Roll: [Alarm, 3, 4], Step: [a, Running]]");
        var other = _run.Spawn("test/thinker").Get<BehaviourTree>();
        _tree.Tick();

        // Switching off adds the -a at once, and the tick while off adds nothing.
        _tree.Enabled = false;
        _tree.Tick();
        _tree.Enabled = true;
        _tree.Tick();

        Assert.Equal("+a a -a +a a", string.Join(' ', Trace));
        Assert.InRange(_tree.GetVariable<NumberVariable>("Alarm").Value, 3, 4);
        // The second tree shares the plan but was never ticked, so a roll that reached its
        // variable would show here.
        Assert.Equal(0, other.GetVariable<NumberVariable>("Alarm").Value);
    }

    [Theory]
    [InlineData("Sequence: [Stpe]", "no BehaviourNode of type 'Stpe'")]
    [InlineData("Wait: { secs: 1 }", "Wait has no field 'secs'")]
    [InlineData("Wait: Alram", "the tree has no NumberVariable 'Alram'")]
    [InlineData("Forget: Alarm", "the tree has no TransformListVariable 'Alarm'")]
    [InlineData("Branch: { rest: 1 }", "Branch needs 'do'")]
    public void A_fault_in_a_tree_is_reported_with_its_line(string root, string message)
    {
        var fault = Assert.Single(Assert.Throws<ContentException>(() => Plant(root)).Faults);

        // Plant writes the root on the third line of the plan, hence the 3.
        Assert.StartsWith("content/test/tree.yaml:3:", fault);
        Assert.EndsWith(message, fault);
    }

    private void Plant(string root)
    {
        Trace.Clear();
        // The runtime is stored before the spawn, so Dispose still has one to close when a faulty
        // tree makes the spawn throw.
        _run = TestRuntime.With(
            ("test/tree", $"type: BehaviourPlan\nvariables: {{ Alarm: NumberVariable }}\nroot: {{ {root} }}"),
            ("test/thinker", "BehaviourTree: test/tree"));
        _tree = _run.Spawn("test/thinker").Get<BehaviourTree>();
    }

    private string Tick(float alarm = 0, float after = 0)
    {
        // Time passes in steps of 0.1 s, so 'after' should be a multiple of that. Rounding keeps a
        // product such as 0.9f * 10 from being cut to 8 frames.
        _run.RunFrames((int)MathF.Round(after * 10), frameTime: 0.1f);
        _tree.GetVariable<NumberVariable>("Alarm").Value = alarm;
        // Cleared after the frames, so that the result holds only what this one tick does.
        Trace.Clear();
        _tree.Tick();
        return string.Join(' ', Trace);
    }

    /// <summary>
    /// The YAML can name this type because TestRuntime.With adds the calling assembly. Step: [b,
    /// Failure] fills Label and then Result, while Step: [a] leaves the result at Success.
    /// </summary>
    private sealed class Step : BehaviourNode
    {
        public string Label = "";
        public Outcome Result = Outcome.Success;

        protected override void OnStart() => Trace.Add("+" + Label);

        protected override Outcome OnTick()
        {
            Trace.Add(Label);
            return Result;
        }

        protected override void OnEnd() => Trace.Add("-" + Label);
    }
}
