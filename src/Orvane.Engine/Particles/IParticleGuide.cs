namespace Orvane.Engine.Particles;

/// <summary>Code that takes charge of an emitter's particles.</summary>
public interface IParticleGuide
{
    /// <summary>
    /// Called every frame with the particles, oldest first, after they have moved and aged and before those whose
    /// progress has reached 1 are removed.
    /// </summary>
    void Guide(Span<Particle> particles);
}
