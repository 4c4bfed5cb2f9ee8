namespace Orvane.Engine.Rendering;

/// <summary>
/// Values for shader inputs, by <see cref="ShaderProperty"/> id: the globals, a material's own, or one visual's
/// overrides. Only the first setting of a property allocates.
/// </summary>
public sealed class PropertyBlock
{
    private readonly Dictionary<int, Vector4[]> _values = [];

    public void SetFloat(int id, float value) => SetVector(id, new Vector4(value, 0, 0, 0));

    public void SetColor(int id, Rgba color) => SetVector(id, color.ToVector());

    public void SetVector(int id, Vector4 value) => SetVectors(id, [value]);

    /// <summary>There is one atlas page, so a picture reaches the shader as its two corners on that page.</summary>
    public void SetPicture(int id, Sprite picture) =>
        SetVector(id, new Vector4(picture.UvMin, picture.UvMax.X, picture.UvMax.Y));

    /// <summary>Copies the values.</summary>
    public void SetVectors(int id, ReadOnlySpan<Vector4> values)
    {
        if (!_values.TryGetValue(id, out var stored) || stored.Length != values.Length)
            _values[id] = stored = new Vector4[values.Length];
        values.CopyTo(stored);
    }

    /// <returns>Null when the property is not set.</returns>
    public float? GetFloat(int id) => GetVectors(id) is [var first, ..] ? first.X : null;

    /// <returns>Empty when the property is not set.</returns>
    public ReadOnlySpan<Vector4> GetVectors(int id) => _values.TryGetValue(id, out var stored) ? stored : default;

    public void Clear() => _values.Clear();
}
