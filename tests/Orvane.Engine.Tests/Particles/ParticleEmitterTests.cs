/*
 * Tests how many particles an emitter makes, where they appear, and when they end. Start spawns an
 * emitter from a line of YAML fields, and each test then runs frames and looks at the particles
 * that are left. One test compares the random stream with drawing on and off.
 */
namespace Orvane.Engine.Tests.Particles;

public sealed class ParticleEmitterTests
{
    [Theory]
    [InlineData("burst: 5", 5)]
    [InlineData("burst: 5, maxParticles: 3", 3)]
    [InlineData("burst: 5, emitting: false", 0)]
    [InlineData("burst: 5, looping: true", 10)]
    [InlineData("burst: 5, lifespan: 1.5", 0)]
    [InlineData("rate: 12", 12)]
    [InlineData("ratePerUnit: 2, looping: true", 30)]
    public void Bursts_and_rates_emit_within_their_rounds(string fields, int expected)
    {
        // Unless a row sets its own, a lifespan of 9 outlasts the run, so the final count equals
        // the number emitted.
        using var runtime = Start(fields.Contains("lifespan") ? fields : $"{fields}, lifespan: 9", out var emitter);

        // Sixteen frames of 0.125 make 2 seconds, in which a looping burst of 5 fires twice. The
        // emitter moves 16 units, but the first move comes before its first frame and counts as
        // placement, so 2 per unit gives 30.
        for (var frame = 0; frame < 16; frame++)
        {
            emitter.Transform.Position2D += Vector2.UnitX;
            runtime.RunFrames(1, 0.125f);
        }

        Assert.Equal(expected, emitter.ParticleCount);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 8)]
    public void A_burst_starts_where_the_emitter_was_placed_and_follows_it_only_in_its_own_space(bool world, float x)
    {
        using var runtime = Start($"burst: 1, inWorldSpace: {world}", out var emitter);

        // The emitter is moved after spawning but before its first frame, so the burst must start
        // at 3 and not at the origin.
        emitter.Transform.Position2D = new Vector2(3, 0);
        runtime.RunFrames(1);
        emitter.Transform.Position2D = new Vector2(8, 0);
        runtime.RunFrames(1);

        Assert.Equal(x, emitter.Bounds.Centre.X, 0.001f);
    }

    [Fact]
    public void A_guide_has_the_last_word_on_which_particles_end()
    {
        // This lifespan is shorter than a frame, so without the guide no particle would survive.
        using var runtime = Start("lifespan: 0.001", out var emitter);
        emitter.Guide = new EndsNegatives();
        foreach (var x in (float[])[1, -2, 3, 4])
            emitter.Emit(1, new ParticleOverrides(new Vector2(x, 0)));

        runtime.RunFrames(3);

        Assert.Equal([1, 3, 4], emitter.Particles.ToArray().Select(particle => particle.Position.X));
    }

    [Fact]
    public void Whether_particles_are_drawn_changes_no_random_draw()
    {
        Assert.Equal(NextDraw(drawing: true), NextDraw(drawing: false));

        static float NextDraw(bool drawing)
        {
            using var runtime = Start("rate: 60, looping: true, speed: [1, 2]", out _);
            new SceneObject("Camera").Add<Camera>();
            RenderSystem.Current.IsDrawing = drawing;
            runtime.RunFrames(30);
            // This makes sure that the switch took effect; otherwise both runs could be alike and
            // the test would prove nothing.
            Assert.Equal(drawing, RenderSystem.Current.DrawList.Vertices.Length > 0);
            // One extra draw anywhere in the 30 frames would shift the stream and change this
            // value.
            return Rng.Value();
        }
    }

    private static TestRuntime Start(string fields, out ParticleEmitter emitter)
    {
        var runtime = TestRuntime.With(("sparks", $"ParticleEmitter: {{ sprite: art/white, {fields} }}"));
        emitter = runtime.Spawn("sparks").Get<ParticleEmitter>();
        return runtime;
    }

    private sealed class EndsNegatives : IParticleGuide
    {
        public void Guide(Span<Particle> particles)
        {
            // The loop variable is a reference, so the write reaches the particle in the span.
            // Progress 1 ends it and 0 keeps it alive.
            foreach (ref var particle in particles)
                particle.Progress = particle.Position.X < 0 ? 1 : 0;
        }
    }
}
