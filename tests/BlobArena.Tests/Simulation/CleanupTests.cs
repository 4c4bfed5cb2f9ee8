/*
 * Checks that cleanup requests send pooled objects home through CleanupSystem and are then used
 * up. Litter registers itself with that system when created and counts its own returns, so a
 * second return would show.
 */
using Cleaning;
using EntitiesExt;
using Pooling;

namespace BlobArena.Tests.Simulation;

public sealed class CleanupTests() : SimulationFixture(("pools", "GenericPooler:"), ("litter", "Litter:"))
{
    [Fact]
    public void Requests_return_each_object_that_is_out_once_and_are_then_spent()
    {
        Harness.Spawn("pools");
        var template = Harness.Content.Get<Template>("litter");
        var (inPlay, resting) = (template.Pool<Litter>(), template.Pool<Litter>());
        // This return by hand accounts for the whole count of resting; cleanup must not add
        // another.
        resting.Decommission();
        Run();
        Assert.True(inPlay.IsCommissioned);

        // Two requests in one frame must still return inPlay only once.
        EntitiesBridge.CreateEntity(CleanupSystem.CleanupEntity, out _, out _);
        EntitiesBridge.CreateEntity(CleanupSystem.CleanupEntity, out _, out _);
        Run();

        Assert.Equal((1, 1), (inPlay.Returns, resting.Returns));
        Assert.Equal(0, World.EntityCount);
    }

    private sealed class Litter : PooledComponent, ICleanup
    {
        public int Returns { get; private set; }

        public override void Decommission()
        {
            Returns++;
            base.Decommission();
        }

        protected override void OnCreated() => EntitiesBridge.FetchSystem<CleanupSystem>().Add(this);
    }
}
