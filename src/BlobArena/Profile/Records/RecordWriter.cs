/*
 * Write emits the stream header and the library record, then the root, then empties a queue of
 * referred objects until none is left, and closes with MessageEnd. WriteClass and WriteArray pass
 * each member or item to WriteValue, which writes it in place or queues it under a fresh id, so a
 * collection inside a class waits for a later turn of the loop. Ids and described types build up
 * in fields, so one instance serves one call of Write.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Profile.Records;

/// <summary>
/// Writes one tree of objects as an MS-NRBF stream. Strings and value records stand where they are used; classes and
/// collections are referred to by id and follow the record that holds them.
/// </summary>
internal sealed class RecordWriter(BinaryWriter output, LayoutSelector layouts)
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const string LibraryName = "BlobArena";
    private const int DateKindShift = 62;

    /// <summary>
    /// Objects whose ids are already in the stream but whose records are not. No identity is
    /// tracked: an object reachable by two paths is written twice, and a cycle would never let the
    /// queue run empty.
    /// </summary>
    private readonly Queue<(int Id, object Value)> _referred = [];
    /// <summary>
    /// The id of the first record of each type, which later records name instead of repeating the
    /// member list.
    /// </summary>
    private readonly Dictionary<Type, int> _describedBy = [];
    /// <summary>
    /// Ids 1 and 2 are taken by the root and the library, so the first string, value record or
    /// reference gets 3.
    /// </summary>
    private int _lastId = LibraryId;

    public void Write(object root)
    {
        WriteHeader();
        WriteClass(RootId, root);
        while (_referred.TryDequeue(out var next))
        {
            if (RecordTypes.ElementOf(next.Value.GetType()) is { } element)
                WriteArray(next.Id, element, [.. (IEnumerable)next.Value]);
            else
                WriteClass(next.Id, next.Value);
        }

        output.Write((byte)SerializationRecordType.MessageEnd);
    }

    private void WriteHeader()
    {
        const int noHeaders = -1, majorVersion = 1, minorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        output.Write(noHeaders);
        output.Write(majorVersion);
        output.Write(minorVersion);

        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(LibraryName);
    }

    private void WriteClass(int id, object value)
    {
        var type = value.GetType();
        var layout = layouts[type];
        if (_describedBy.TryAdd(type, id))
        {
            Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
            Describe(type, layout.Members);
        }
        else
        {
            Begin(SerializationRecordType.ClassWithId, id);
            output.Write(_describedBy[type]);
        }

        foreach (var member in layout.Split(value))
            WriteValue(member);
    }

    private void Describe(Type type, IReadOnlyList<RecordMember> members)
    {
        output.Write(type.FullName!);
        output.Write(members.Count);
        foreach (var member in members)
            output.Write(member.Name);
        // Kinds and details form two separate runs, so these loops cannot be merged. Members of
        // type int, string and List<string> give the kinds 0, 1 and 6, and then a single detail
        // byte, 8, since neither string kind has a detail.
        foreach (var member in members)
            output.Write((byte)KindOf(member.Type));
        foreach (var member in members)
            WriteTypeDetail(member.Type);
        output.Write(LibraryId);
    }

    private void WriteArray(int id, Type element, object?[] items)
    {
        if (items.Length > RecordSerializer.MaxElements)
            throw new SerializationException($"{items.Length} elements of {element.Name} are more than a save can hold");

        if (element == typeof(string))
        {
            Begin(SerializationRecordType.ArraySingleString, id);
            output.Write(items.Length);
        }
        else
        {
            const byte zeroBasedVector = 0;
            const int rank = 1;
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write(zeroBasedVector);
            output.Write(rank);
            output.Write(items.Length);
            output.Write((byte)KindOf(element));
            WriteTypeDetail(element);
        }

        foreach (var item in items)
            WriteValue(item);
    }

    private static MemberKind KindOf(Type type)
    {
        if (RecordTypes.IsPrimitive(type, out _))
            return MemberKind.Primitive;
        if (type == typeof(string))
            return MemberKind.String;
        return RecordTypes.ElementOf(type) == typeof(string) ? MemberKind.StringArray : MemberKind.Class;
    }

    private void WriteTypeDetail(Type type)
    {
        if (RecordTypes.IsPrimitive(type, out var primitive))
        {
            output.Write((byte)primitive);
        }
        else if (KindOf(type) == MemberKind.Class)
        {
            // A list or set is declared as an array of its element type, matching what WriteArray
            // emits for it.
            output.Write((RecordTypes.ElementOf(type)?.MakeArrayType() ?? type).FullName!);
            output.Write(LibraryId);
        }
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                output.Write((byte)SerializationRecordType.ObjectNull);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case int number:
                output.Write(number);
                break;
            case long number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case DateTime time:
                // Ticks stay below 2^62, which leaves the top two bits for the kind: Utc is 1 and
                // sets bit 62, Local is 2 and sets bit 63.
                output.Write(time.Ticks | ((long)time.Kind << DateKindShift));
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++_lastId);
                output.Write(text);
                break;
            // Must stay below the primitive cases, since those are value types too and would be
            // written as class records.
            case ValueType:
                WriteClass(++_lastId, value);
                break;
            default:
                Begin(SerializationRecordType.MemberReference, ++_lastId);
                _referred.Enqueue((_lastId, value));
                break;
        }
    }

    private void Begin(SerializationRecordType record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }
}
