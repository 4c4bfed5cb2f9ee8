/*
 * Runs frames in a test runtime and checks which update passes reach a registered object, in what
 * order and with what time step. A probe that implements all the update interfaces writes its
 * calls into a list shared by the whole test, and its steps into one of its own. The time scale
 * and total are static, so the runtime that surrounds each test is created first and disposed
 * last.
 */
using UpdateSys;

namespace Orvane.Plugins.Tests.UpdateSys;

public sealed class UpdateSystemTests : IDisposable
{
    private readonly TestRuntime _runtime = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _runtime.Dispose();

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void A_frame_runs_the_passes_in_order_in_scaled_time_except_for_ticks(float scale)
    {
        var probe = new Probe("a", _calls);
        UpdateSystemExt.StartAllUpdates(probe);
        UpdateSystem.TimeScale = scale;

        // A frame of 0.05 holds two fixed steps of 0.02. There are two even at scale 0, so the
        // scale changes the step handed over, not the number of steps.
        _runtime.RunFrames(1, 0.05f);

        Assert.Equal(["a fixed", "a fixed", "a", "a second", "a tick", "a late"], _calls);
        Assert.Equal([0.02f * scale, 0.02f * scale, 0.05f * scale, 0.05f * scale, 0.05f, 0.05f * scale], probe.Steps);
        Assert.Equal(0.05f * scale, UpdateSystem.TimeTotal);

        UpdateSystemExt.StopAllUpdates(probe);
        Assert.Empty(NextFrame());
    }

    [Fact]
    public void Requests_wait_for_the_next_pass_where_the_later_one_wins_and_a_freed_place_is_reused()
    {
        Probe a = new("a", _calls), b = new("b", _calls), c = new("c", _calls), d = new("d", _calls);
        a.StartUpdate();
        b.StartUpdate();
        c.StartUpdate();
        d.StartUpdate();
        d.StopUpdate();
        a.OnNextCall = () =>
        {
            b.StopUpdate();
            c.StopUpdate();
            c.StartUpdate();
            d.StartUpdate();
            d.StartSecondUpdate();
        };

        // Changes made inside a's call leave the running pass alone, so b is still called and d is
        // not. The second pass comes later in the same frame and already has d.
        Assert.Equal(["a", "b", "c", "d second"], NextFrame());
        // The place b left now holds d, while c keeps its own because its start came after its
        // stop.
        Assert.Equal(["a", "d", "c", "d second"], NextFrame());
    }

    [Fact]
    public void An_object_that_throws_is_logged_once_and_dropped_from_that_pass_only()
    {
        var faulty = new Probe("faulty", _calls) { OnNextCall = () => throw new InvalidOperationException("Ouch") };
        faulty.StartFixedUpdate();
        faulty.StartUpdate();
        new Probe("sound", _calls).StartFixedUpdate();

        _runtime.RunFrames(1, 0.05f);

        // The probe notes a call before it throws, so the failed one is listed too. Only the
        // second fixed step goes without it.
        Assert.Equal(["faulty fixed", "sound fixed", "sound fixed", "faulty"], _calls);
        Assert.Equal(1, _runtime.ExpectLogged("[FixedUpdate] Unhandled ex:: Ouch Stack: "));
    }

    [Fact]
    public void Ticks_come_at_the_interval_give_or_take_the_jitter()
    {
        new Probe("a", _calls).StartTickUpdate();
        Assert.Single(NextFrame());

        // An interval of 0.2 is 20 frames of 0.01. ToList runs them once; a lazy query would run
        // more frames for each assert below.
        var gaps = Enumerable.Range(2, 20)
            .Select(ticks => _runtime.RunUntil(() => _calls.Count == ticks, frameTime: 0.01f))
            .ToList();

        Assert.All(gaps, gap => Assert.InRange(gap, 18, 23));
        Assert.True(gaps.Distinct().Count() > 1);
    }

    private List<string> NextFrame()
    {
        _calls.Clear();
        _runtime.RunFrames(1);
        return _calls;
    }

    private sealed class Probe(string name, List<string> calls)
        : IUpdatable, ISecondUpdatable, IFixedUpdatable, ILateUpdatable, ITickUpdatable
    {
        public List<float> Steps { get; } = [];

        public Action? OnNextCall { get; set; }

        public float TimeBeforeTickUpdate { get; set; }

        public float UpdateTickRate => 0.2f;

        public void OnSystemUpdate(float deltaTime) => Note(name, deltaTime);

        public void OnSystemSecondUpdate(float deltaTime) => Note($"{name} second", deltaTime);

        public void OnSystemFixedUpdate(float deltaTime) => Note($"{name} fixed", deltaTime);

        public void OnSystemLateUpdate(float deltaTime) => Note($"{name} late", deltaTime);

        public void OnSystemTickUpdate(float dt) => Note($"{name} tick", dt);

        private void Note(string call, float step)
        {
            calls.Add(call);
            Steps.Add(step);
            // Taken out before it runs, so the action happens once even when it throws.
            var action = OnNextCall;
            OnNextCall = null;
            action?.Invoke();
        }
    }
}
