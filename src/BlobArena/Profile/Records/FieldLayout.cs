/*
 * Split, Build and Members share one field array, so value i belongs to member i. RecordWriter
 * writes the values in that order, and RecordSerializer hands them back in it.
 */
using System.Reflection;

namespace Profile.Records;

/// <summary>The usual layout: a member for each public field, named like it, in the order of declaration.</summary>
internal sealed class FieldLayout : IRecordLayout
{
    private readonly Type _type;
    private readonly FieldInfo[] _fields;

    public FieldLayout(Type type)
    {
        _type = type;
        _fields = [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken)];
        Members = Array.ConvertAll(_fields, field => new RecordMember(field.Name, field.FieldType));
    }

    public IReadOnlyList<RecordMember> Members { get; }

    public object?[] Split(object source) => Array.ConvertAll(_fields, field => field.GetValue(source));

    public object Build(object?[] values)
    {
        // A class needs a public parameterless constructor here. A struct stays boxed in target,
        // so SetValue changes the copy that is returned.
        var target = Activator.CreateInstance(_type)!;
        for (var i = 0; i < _fields.Length; i++)
            _fields[i].SetValue(target, values[i]);
        return target;
    }
}
