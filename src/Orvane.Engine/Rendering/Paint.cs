namespace Orvane.Engine.Rendering;

/// <summary>How a quad is coloured. A plain colour converts to one.</summary>
public readonly struct Paint
{
    private Paint(Rgba color, Shading shading, float value)
    {
        Color = Pack(color);
        Shading = shading;
        Value = value;
    }

    /// <param name="material">Null for a plain picture.</param>
    public Paint(Rgba color, Material? material, PropertyBlock? properties = null)
        : this(color, material?.Shading ?? Shading.Plain, material?.VertexValue(properties) ?? 0)
    {
        Material = material;
        Properties = properties;
    }

    public uint Color { get; }
    public Shading Shading { get; }
    public float Value { get; }
    public Material? Material { get; }
    public PropertyBlock? Properties { get; }

    public static implicit operator Paint(Rgba color) => new(color, Shading.Plain, 0);

    /// <summary>For glyphs. An <paramref name="edge"/> below 0.5 fattens them, which makes an outline.</summary>
    public static Paint Text(Rgba color, float edge = 0.5f) => new(color, Shading.DistanceField, edge);

    /// <summary>Shows a sector from twelve o'clock: clockwise for 0..1 of a turn, anticlockwise for 0..-1.</summary>
    public static Paint Sector(Rgba color, float amount) => new(color, Shading.Sector, amount);

    /// <summary>A colour as <see cref="Vertex.Color"/> holds it.</summary>
    public static uint Pack(Rgba color)
    {
        var bytes = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
