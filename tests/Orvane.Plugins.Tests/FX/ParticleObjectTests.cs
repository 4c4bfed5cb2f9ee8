/*
 * Checks the life of a pooled particle effect and where it emits. The effect has two emitters, a
 * short burst called Flash and an endless stream called Stream, and Take gets it from the auto
 * pooler that the constructor spawns. Times are counted in frames of a sixtieth of a second.
 */
using FX;
using Pooling;

namespace Orvane.Plugins.Tests.FX;

public sealed class ParticleObjectTests : IDisposable
{
    private readonly TestRuntime _runtime = TestRuntime.With(
        ("pools", "AutoPooler: { moveBackToPoolEachX: 0.1 }"),
        ("effect", """
            ParticleObject: { ps: [Flash, Stream], emissionStates: [true, true] }
            children:
              Flash: { ParticleEmitter: { sprite: art/white, burst: 2, duration: 0.1, lifespan: 0.2 } }
              Stream: { ParticleEmitter: { sprite: art/white, rate: 20, looping: true, shape: { radius: 1, hollow: 1 } } }
            """));

    public ParticleObjectTests() => _runtime.Spawn("pools");

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void A_detached_effect_plays_out_where_it_is_returns_to_its_pool_and_starts_afresh()
    {
        var carrier = new SceneObject("Carrier").Transform;
        var effect = Take();
        effect.AttachTo(carrier);
        carrier.Position2D = new Vector2(4, 5);
        _runtime.RunFrames(200);
        // Stream loops, so the effect does not finish by itself even after 200 frames.
        Assert.True(effect.IsCommissioned);

        effect.Detach();
        effect.DelayedDecommission();
        carrier.Position2D = Vector2.Zero;
        // The particles already in flight live out their time first, and then a sweep, due every 6
        // frames, takes the effect back.
        Assert.InRange(_runtime.RunUntil(() => !effect.IsCommissioned), 55, 70);
        Assert.Equal(new Vector2(4, 5), effect.Transform.Position2D);

        // The effect has already been returned, and a second return must do no harm.
        effect.Decommission();
        Assert.Same(effect, Take());
        _runtime.RunFrames(6);
        // Six frames are 0.1 s, in which Stream emits up to 2 particles at its rate of 20, and
        // Flash bursts 2. More would be left over from the first use.
        Assert.All(Emitters(effect), emitter => Assert.InRange(emitter.ParticleCount, 1, 2));
    }

    [Fact]
    public void Emit_starts_at_the_point_and_ShapeEmit_on_the_shape_around_it()
    {
        var effect = Take();
        var point = new Vector3(7, 8, 0);
        // The effect stands far from the point, so a particle placed relative to the effect would
        // show a large distance.
        effect.SetPosition(new Vector2(100));
        effect.SetAsInfinityParticles();

        effect.Emit(point, new Vector3(0, 0, 30), overrideRotation: true, particleCount: 1);
        effect.ShapeEmit(point, new Vector3(0, 0, 30), overrideRotation: false, particleCount: 1);
        _runtime.RunFrames(200);

        // The second emitter is Stream. Emit puts its particle on the point and turns it by 30,
        // while ShapeEmit puts its own on the rim of the circle of radius 1 and, without the
        // override, leaves the rotation at 0.
        Assert.Equal(
            [(0, 30), (1, 0)],
            Emitters(effect)[1].Particles.ToArray().Select(particle =>
                (MathF.Round(Vector2.Distance(particle.Position, point.XY()), 3), particle.Rotation)));
    }

    private static ParticleEmitter[] Emitters(ParticleObject effect) =>
        [.. effect.Transform.Children.Select(child => child.SceneObject.Get<ParticleEmitter>())];

    private ParticleObject Take() => _runtime.Content.Get<Template>("effect").AutoPool<ParticleObject>();
}
