using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace Profile.Records;

/// <summary>
/// Turns plain data objects into MS-NRBF streams and back. Reading follows the declared types of the fields, so a
/// stream can never choose which types are created.
/// </summary>
internal sealed class RecordSerializer(LayoutSelector layouts)
{
    /// <summary>
    /// A few bytes can declare billions of elements, so a length is checked before it is believed; the writer keeps to
    /// the same bound.
    /// </summary>
    public const int MaxElements = 100_000;

    // The replacing encoder: a name with half a surrogate pair in it must not make the profile unsavable.
    private static readonly UTF8Encoding TextEncoding = new(encoderShouldEmitUTF8Identifier: false);

    public void Serialize(Stream stream, object root)
    {
        using var output = new BinaryWriter(stream, TextEncoding, leaveOpen: true);
        new RecordWriter(output, layouts).Write(root);
    }

    /// <summary>Reads a <typeparamref name="T"/>, and throws when the stream holds anything else.</summary>
    public T Deserialize<T>(Stream stream) => (T)Read(NrbfDecoder.Decode(stream, leaveOpen: true), typeof(T))!;

    private object? Read(object? value, Type type) => value switch
    {
        null when !type.IsValueType => null,
        ClassRecord record when record.TypeName.FullName == type.FullName => ReadClass(record, type),
        ArrayRecord array when RecordTypes.ElementOf(type) is { } element => ReadCollection(array, type, element),
        not null when value.GetType() == type => value,
        _ => throw new SerializationException($"Expected {type.Name}, found {NameOf(value)}"),
    };

    private object ReadClass(ClassRecord record, Type type)
    {
        var layout = layouts[type];
        return layout.Build([.. layout.Members.Select(member => Read(record.GetRawValue(member.Name), member.Type))]);
    }

    private object ReadCollection(ArrayRecord array, Type type, Type element)
    {
        if (array.Rank != 1 || array.Lengths[0] > MaxElements)
            throw new SerializationException($"An array of {element.Name} has an impossible size");

        var items = array.GetArray(element.MakeArrayType(), allowNulls: true);
        var elements = Array.CreateInstance(element, items.Length);
        for (var i = 0; i < items.Length; i++)
            elements.SetValue(Read(items.GetValue(i), element), i);
        return Activator.CreateInstance(type, [elements])!;
    }

    private static string NameOf(object? value) =>
        value is SerializationRecord record ? record.TypeName.Name : value?.GetType().Name ?? "nothing";
}
