namespace Orvane.Engine.Particles;

/// <summary>One particle, in its emitter's space: the world's, or the emitter's own.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;

    /// <summary>A multiple of the sprite's natural size.</summary>
    public float Size;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    public Rgba Color;

    /// <summary>The seconds that it lives.</summary>
    public float Lifespan;

    /// <summary>How much of its life has passed. It ends at 1.</summary>
    public float Progress;
}
