namespace Orvane.Engine.Rendering;

/// <summary>
/// How a visual is shaded: in one of the standard shader's ways, which cost no draw call of their own, or by a shader
/// of its own with numbers and colours for it.
/// </summary>
public sealed class Material : DataAsset, IDerivesValues
{
    [Serialized] private Dictionary<string, float> _numbers = [];
    [Serialized] private Dictionary<string, Rgba> _colors = [];

    // The number that the standard shader gets through the vertices.
    [Serialized] private string? _valueProperty;

    private int? _valueId;

    /// <summary>Null for the standard shader.</summary>
    [field: Serialized]
    public Shader? Shader { get; private set; }

    [field: Serialized]
    public Shading Shading { get; private set; }

    /// <summary>Room for a shader to bend the picture outwards, as a share of the sprite's size.</summary>
    [field: Serialized]
    public float Margin { get; private set; }

    public PropertyBlock Properties { get; } = new();

    void IDerivesValues.DeriveValues()
    {
        foreach (var (name, number) in _numbers)
            Properties.SetFloat(ShaderProperty.Id(name), number);
        foreach (var (name, color) in _colors)
            Properties.SetColor(ShaderProperty.Id(name), color);

        _valueId = _valueProperty is null ? null : ShaderProperty.Id(_valueProperty);
    }

    internal float VertexValue(PropertyBlock? overrides) =>
        _valueId is { } id ? overrides?.GetFloat(id) ?? Properties.GetFloat(id) ?? 0 : 0;
}
