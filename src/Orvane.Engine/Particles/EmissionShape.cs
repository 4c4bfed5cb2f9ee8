namespace Orvane.Engine.Particles;

/// <summary>
/// Where particles start and which way they fly: a disc or ring around the emitter, in its local units.
/// </summary>
public sealed class EmissionShape
{
    [field: Serialized]
    public float Radius { get; set; }

    /// <summary>
    /// The share of the radius, from the middle outwards, in which nothing starts. At 1 only the rim emits.
    /// </summary>
    [field: Serialized]
    public float Hollow { get; set; }

    /// <summary>The degrees of the sector that particles start in and fly out through, around the y axis.</summary>
    [field: Serialized]
    public float Arc { get; set; } = 360;

    [field: Serialized]
    public Vector2 Position { get; set; }

    /// <summary>Degrees, anticlockwise.</summary>
    [field: Serialized]
    public float Rotation { get; set; }

    /// <summary>When set, particles start anywhere within this visual's bounds instead.</summary>
    public Visual? Source { get; set; }

    internal (Vector2 Position, Vector2 Direction) Roll(Transform emitter)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rotation + Rng.Range(-Arc / 2, Arc / 2)));
        var direction = new Vector2(-sin, cos);
        var position = Source is null
            ? Position + direction * (Radius * MathF.Sqrt(Rng.Range(Hollow * Hollow, 1f)))
            : emitter.ToLocal(Rng.In(Source.Bounds));
        return (position, direction);
    }
}
