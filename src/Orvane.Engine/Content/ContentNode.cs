using System.Globalization;

namespace Orvane.Engine.Content;

/// <summary>
/// A single value, list or mapping of a content file, which knows where it was written. Asking it for what it is not
/// throws a <see cref="ContentException"/> that names that place.
/// </summary>
public sealed class ContentNode
{
    private readonly object? _value;
    private readonly (string File, long Line, long Column) _place;

    /// <summary>The value is a text, a list of nodes, a list of pairs, null, or the fault to report when it is read.</summary>
    internal ContentNode(object? value, string file, long line, long column) =>
        (_value, _place) = (value, (file, line, column));

    public bool IsNull => _value is null;

    public bool IsScalar => _value is string;

    public bool IsList => _value is List<ContentNode>;

    public bool IsMap => _value is List<(ContentNode, ContentNode)>;

    public string Text => _value as string ?? throw Expected("a single value");

    public IReadOnlyList<ContentNode> Items => _value as List<ContentNode> ?? throw Expected("a list");

    /// <summary>In the order written. An empty value counts as an empty mapping.</summary>
    public IReadOnlyList<(ContentNode Key, ContentNode Value)> Entries =>
        IsNull ? [] : _value as List<(ContentNode, ContentNode)> ?? throw Expected("a mapping");

    public ContentNode this[string key] => Find(key) ?? throw Fault($"'{key}' is missing");

    public ContentNode? Find(string key)
    {
        var entries = Entries;
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Key.Text == key)
                return entries[i].Value;
        }

        return null;
    }

    public void AllowOnly(params ReadOnlySpan<string> keys)
    {
        foreach (var (key, _) in Entries)
        {
            if (!keys.Contains(key.Text))
                throw key.Fault($"'{key.Text}' is not one of {string.Join(", ", keys)}");
        }
    }

    public float AsFloat() => As<float>("a number") is var number && !float.IsNaN(number)
        ? number
        : throw Fault($"'{Text}' is not a number");

    public int AsInt() => As<int>("a whole number");

    public bool AsBool() => As<bool>("true or false");

    public T AsEnum<T>()
        where T : struct, Enum => (T)AsEnum(typeof(T));

    /// <summary>Reads two numbers, or one that stands for both.</summary>
    public Vector2 AsVector2() => IsList ? new Vector2(Numbers(2)) : new Vector2(AsFloat());

    /// <summary>Reads three numbers, two and the given z, or one that stands for all three.</summary>
    public Vector3 AsVector3(float z = 0) =>
        !IsList ? new Vector3(AsFloat()) : Items.Count == 2 ? new Vector3(AsVector2(), z) : new Vector3(Numbers(3));

    public Vector4 AsVector4() => IsList ? new Vector4(Numbers(4)) : new Vector4(AsFloat());

    /// <summary>Reads degrees within the plane, or degrees about each of the three axes.</summary>
    public Quaternion AsRotation() => IsList ? Plane2D.Turn(new Vector3(Numbers(3))) : Plane2D.Turn(AsFloat());

    public ContentException Fault(string message) => new($"{this}: {message}");

    public override string ToString() => $"{_place.File}:{_place.Line}:{_place.Column}";

    internal T As<T>(string kind)
        where T : IParsable<T> =>
        T.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value : throw Fault($"'{Text}' is not {kind}");

    internal object AsEnum(Type type) => Enum.TryParse(type, Text, ignoreCase: true, out var value)
        ? value
        : throw Fault($"'{Text}' is not one of {string.Join(", ", Enum.GetNames(type))}");

    /// <summary>The same value as if it were written elsewhere.</summary>
    internal ContentNode MovedTo(string file, long line, long column) => new(_value, file, line, column);

    private float[] Numbers(int count) =>
        Items.Count == count ? [.. Items.Select(item => item.AsFloat())] : throw Expected($"{count} numbers");

    private ContentException Expected(string kind) => _value as ContentException ?? Fault($"expected {kind}");
}
