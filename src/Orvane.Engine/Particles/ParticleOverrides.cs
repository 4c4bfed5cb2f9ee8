namespace Orvane.Engine.Particles;

/// <summary>What a caller decides about the particles it emits. Whatever is null is left to the emitter.</summary>
/// <param name="Position">In the emitter's space. It takes the place of the emitter's shape.</param>
/// <param name="Rotation">Degrees, anticlockwise.</param>
public readonly record struct ParticleOverrides(
    Vector2? Position = null,
    float? Rotation = null,
    Rgba? Color = null);
