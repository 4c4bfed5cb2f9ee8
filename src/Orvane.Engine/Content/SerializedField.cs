/*
 * Ties one reflected field to the name content uses for it and to the rules its attributes and
 * nullability set, and reads or writes it on a given owner. The name, the plain-value flag and the
 * markers are worked out once and kept, while shorthand and nullability go back to reflection at
 * each call.
 */
using System.Reflection;
using System.Text.Json;

namespace Orvane.Engine.Content;

/// <summary>A field that content fills, under the name that content knows it by.</summary>
internal sealed class SerializedField
{
    private readonly FieldInfo _field;

    public SerializedField(FieldInfo field)
    {
        _field = field;
        // A backing field takes its property's name, any other loses its leading underscores, so a
        // property `MaxSpeed` and a field `_maxSpeed` both become `maxSpeed`.
        var name = PropertyName(field) ?? field.Name.TrimStart('_');
        Name = JsonNamingPolicy.CamelCase.ConvertName(name);
        IsPlainValue = Type.IsPrimitive || Type.IsEnum || Type == typeof(string);
    }

    public string Name { get; }

    public Type Type => _field.FieldType;

    public Type DeclaringType => _field.DeclaringType!;

    public bool IsPlainValue { get; }

    public bool IsShorthand => _field.GetCustomAttribute<SerializedAttribute>()?.IsShorthand ?? false;

    public FieldMarkerAttribute[] Markers => field ??= [.. _field.GetCustomAttributes<FieldMarkerAttribute>()];

    public bool IsRequired => Markers.Any(marker => marker.IsRequired) || IsDeclaredNotNull;

    private bool IsDeclaredNotNull => new NullabilityInfoContext().Create(_field).WriteState == NullabilityState.NotNull;

    /// <summary>The property that the compiler made this field for, if any.</summary>
    public static string? PropertyName(FieldInfo field) =>
        field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal) ? field.Name[1..field.Name.IndexOf('>')] : null;

    public object? Get(object owner) => _field.GetValue(owner);

    public void Set(object owner, object? value) => _field.SetValue(owner, value);
}
