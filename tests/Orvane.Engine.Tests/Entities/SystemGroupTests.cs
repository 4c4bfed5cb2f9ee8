/*
 * Tests the order in which a world runs its systems and the orders it refuses. The small systems
 * below differ only in their attributes, and asking the world for one with GetSystem is what adds
 * it. A profiler listener records the names as they run.
 */
namespace Orvane.Engine.Tests.Entities;

public sealed class SystemGroupTests
{
    private readonly World _world = new(new Lifetime());

    [Fact]
    public void Systems_run_by_turn_then_name_with_prerequisites_brought_forward_and_survive_a_failure()
    {
        using var runtime = new TestRuntime();
        _world.GetSystem<Ant>();
        _world.GetSystem<Zebra>();
        _world.GetSystem<Cat>();
        _world.GetSystem<Yak>();
        _world.GetSystem<Bee>();
        var ran = new List<string>();
        Profiler.Listener = section =>
        {
            // Groups are profiled as sections too, so they are left out to keep only the systems
            // that do work.
            if (section is EntitySystem and not SystemGroup)
                ran.Add(section.GetType().Name);
        };

        _world.Update();

        // Yak is early and Ant late. Between them the names alone would give Bee, Cat, Zebra, but
        // Zebra must precede Bee and so moves ahead of it. Cat and Ant still run after Bee throws.
        Assert.Equal(["BeginSimulationPlayback", "Yak", "Zebra", "Bee", "Cat", "Ant", "EndSimulationPlayback"], ran);
        Assert.Equal(1, runtime.ExpectLogged("Bee:: System.InvalidOperationException: Stung"));
    }

    [Fact]
    public void Orders_that_cannot_be_kept_are_refused()
    {
        // Hen alone is accepted; the circle closes only when Egg arrives.
        _world.GetSystem<Hen>();

        Assert.Contains("Egg, Hen", Assert.Throws<InvalidOperationException>(_world.GetSystem<Egg>).Message);
        // Stray is in Pen and Hen is not, so no order within one group can satisfy it.
        Assert.Contains("another group", Assert.Throws<InvalidOperationException>(_world.GetSystem<Stray>).Message);
    }

    private abstract class Idle : EntitySystem
    {
        protected override void OnUpdate() { }
    }

    private sealed class Pen : SystemGroup;

    [InGroup<Pen>(Turn.Late)]
    private sealed class Ant : Idle;

    [InGroup<Pen>]
    private sealed class Bee : EntitySystem
    {
        protected override void OnUpdate() => throw new InvalidOperationException("Stung");
    }

    [InGroup<Pen>]
    private sealed class Cat : Idle;

    [InGroup<Pen>(Turn.Early)]
    private sealed class Yak : Idle;

    [InGroup<Pen>, RunsBefore<Bee>]
    private sealed class Zebra : Idle;

    [RunsAfter<Egg>]
    private sealed class Hen : Idle;

    [RunsAfter<Hen>]
    private sealed class Egg : Idle;

    [InGroup<Pen>, RunsAfter<Hen>]
    private sealed class Stray : Idle;
}
