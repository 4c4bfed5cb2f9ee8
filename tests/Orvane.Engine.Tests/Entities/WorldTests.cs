/*
 * Tests the entity store: queries, loops during changes, reuse of indices, cleanup tags, deferred
 * commands and allocation. Most tests spawn entities with a Health value that doubles as a label,
 * change the world, and compare what a query yields through Matches. The first test instead checks
 * random changes against plain hash sets.
 */
using CsCheck;

namespace Orvane.Engine.Tests.Entities;

public sealed class WorldTests
{
    private readonly World _world = new(new Lifetime());

    [Fact]
    public void Queries_agree_with_brute_force_after_any_changes() =>
        Gen.Select(Gen.Int[0, 5], Gen.Int[0, 11]).Array[0, 200].Sample(steps =>
        {
            var world = new World(new Lifetime());
            // The query is made before any entity exists, so it has to take in every later change
            // rather than a snapshot.
            var query = world.Query<Health>().Without<Frozen>();
            var entities = Enumerable.Range(0, 12).Select(_ => world.Create()).ToArray();
            var healthy = new HashSet<Entity>();
            var frozen = new HashSet<Entity>();
            foreach (var (verb, who) in steps)
            {
                var entity = entities[who];
                switch (verb)
                {
                    case 0: world.Add<Health>(entity); healthy.Add(entity); break;
                    case 1: world.Add<Frozen>(entity); frozen.Add(entity); break;
                    case 2: world.Remove<Health>(entity); healthy.Remove(entity); break;
                    case 3: world.Remove<Frozen>(entity); frozen.Remove(entity); break;
                    // The dead entity may stay in the frozen set, because Except only subtracts
                    // and healthy no longer holds it. The slot gets a new entity so that later
                    // steps still act on a living one.
                    case 4: world.Destroy(entity); healthy.Remove(entity); entities[who] = world.Create(); break;
                    default: Assert.Equal(healthy.Except(frozen).ToHashSet(), Matches(query).ToHashSet()); break;
                }
            }

            Assert.Equal(healthy.Except(frozen).Count(), query.Count);
        }, threads: 1);

    [Fact]
    public void A_loop_skips_those_who_left_ignores_newcomers_and_keeps_its_references()
    {
        var (first, second, third) = (Spawn(1), Spawn(2), Spawn(3));
        var visited = new List<Entity>();

        foreach (var entity in _world.Query<Health>())
        {
            ref var health = ref _world.Get<Health>(entity);
            // This runs on both visits, so the second time it destroys an entity that is already
            // gone, which must do no harm.
            _world.Destroy(second);
            // Thousands of newcomers make the storage grow while the reference to health is held.
            // The write below must still reach the entity, as the final values 10 and 30 prove.
            for (var i = 0; i < 3000; i++)
                Spawn(0);
            // This runs a second loop over the same components inside the first, and it must not
            // disturb the outer one.
            Assert.Contains(third, Matches(_world.Query<Health>()));
            health.Value *= 10;
            visited.Add(entity);
        }

        Assert.Equal([first, third], visited);
        Assert.Equal([10, 30], visited.Select(entity => _world.Get<Health>(entity).Value));
    }

    [Fact]
    public void An_entity_inherits_nothing_from_the_one_whose_index_it_reuses()
    {
        var old = Spawn(7);
        _world.Add<Wound>(old);
        _world.GetBuffer<Wound>(old).Add(new Wound(1));
        _world.Attach(old, "name");
        _world.Destroy(old);

        var heir = _world.Create(_world.CreateArchetype(typeof(Health), typeof(Wound)));

        // The rest of the test means something only if the index really was reused, so that is
        // checked first.
        Assert.Equal(old.Index, heir.Index);
        Assert.Equal(0, _world.Get<Health>(heir).Value);
        Assert.Empty(_world.GetBuffer<Wound>(heir));
        Assert.False(_world.Has<string>(heir));
        Assert.False(_world.Has<Health>(old));
        Assert.False(_world.Has<Frozen>(Entity.Null));
        Assert.Throws<InvalidOperationException>(() => _world.Get<Health>(old));
    }

    [Fact]
    public void A_cleanup_tag_holds_a_destroyed_entity_until_it_is_removed()
    {
        var entity = Spawn(1);
        _world.Add<Mourned>(entity);

        _world.Destroy(entity);
        // The entity is destroyed but still held by its tag, so this addition must have no effect.
        // The query below would miss the entity if Health had been added.
        _world.Add<Health>(entity);
        Assert.Equal([entity], Matches(_world.Query<Mourned>().Without<Health>()));
        Assert.Equal(1, _world.EntityCount);

        _world.Remove<Mourned>(entity);
        Assert.False(_world.Exists(entity));
        Assert.Equal(0, _world.EntityCount);
    }

    [Fact]
    public void Commands_wait_for_the_playback_and_then_apply_in_order()
    {
        using var runtime = new TestRuntime();
        var (kept, doomed) = (Spawn(5), Spawn(6));
        var commands = new CommandBuffer(_world);
        // The entity already has Health, and adding it again without a value must keep the 5.
        commands.Add<Health>(kept);
        commands.Add<Wound>(kept);
        commands.Append(kept, new Wound(1));
        // Setting the buffer discards what it held, including the Wound(1) appended just before,
        // so only 2 and the later 3 remain.
        commands.SetBuffer<Wound>(kept).Add(new Wound(2));
        commands.Append(kept, new Wound(3));
        commands.Remove<Frozen>(kept);
        commands.Destroy(doomed);
        // The entity is destroyed by the command before this one, so the addition must come to
        // nothing when played back.
        commands.Add(doomed, new Health(9));
        var born = commands.Create();
        // The new entity has no Health yet, so this is logged as an error and skipped. The next
        // command still runs and gives it 8.
        commands.Set(born, new Health(1));
        commands.Add(born, new Health(8));
        Assert.Equal([kept, doomed], Matches(_world.Query<Health>()));

        commands.PlayBack();
        // The second playback must find nothing left to do. Repeating the commands would create
        // another entity with 8 and log the error again.
        commands.PlayBack();

        Assert.Equal([5, 8], Matches(_world.Query<Health>()).Select(entity => _world.Get<Health>(entity).Value));
        Assert.Equal([new Wound(2), new Wound(3)], _world.GetBuffer<Wound>(kept));
        Assert.Equal(1, runtime.ExpectLogged("Cannot set Health"));
    }

    [Fact]
    public void Churn_allocates_nothing_once_warm()
    {
        var archetype = _world.CreateArchetype(typeof(Health), typeof(Wound));
        // The first round lets storage and command buffers grow to the size they need, so that the
        // measured round can reuse them.
        Churn();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Churn();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Churn()
        {
            for (var i = 0; i < 50; i++)
                _world.Create(archetype);
            // The commands are only recorded inside the loop. The update plays them back, which
            // marks all 50 entities as Frozen, and the destruction by query then empties the
            // world, so each round starts from the same state.
            foreach (var entity in _world.Query<Health, Wound>().Without<Frozen>())
            {
                _world.EndSimulation.Set(entity, new Health(1));
                _world.EndSimulation.Append(entity, new Wound(1));
                _world.EndSimulation.Add<Frozen>(entity);
            }

            _world.Update();
            _world.Destroy(_world.Query<Frozen>());
        }
    }

    private static List<Entity> Matches(Query query) => [.. query];

    private Entity Spawn(int health)
    {
        var entity = _world.Create();
        _world.Add(entity, new Health(health));
        return entity;
    }

    private record struct Health(int Value) : IComponent;

    private record struct Wound(int Depth) : IBufferElement;

    private struct Frozen : IComponent;

    private struct Mourned : ICleanupTag;
}
