using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvane.Engine.Content;

/// <summary>
/// How content sees a type. Components and assets show only their fields marked <see cref="SerializedAttribute"/>; plain
/// records also show their public fields and properties that can be set.
/// </summary>
internal sealed class SerializedType
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, SerializedType> Known = [];

    private readonly Type _type;
    private readonly bool _hasDefaults;

    private SerializedType(Type type)
    {
        _type = type;
        _hasDefaults = type.GetConstructor(Declared, Type.EmptyTypes) is not null;
        IsContentValue = type.GetInterfaces().Any(contract =>
            contract.IsGenericType
            && contract.GetGenericTypeDefinition() == typeof(IContentValue<>)
            && contract.GenericTypeArguments[0] == type);

        var isFromClassLibrary = type.Namespace?.StartsWith("System", StringComparison.Ordinal) ?? false;
        var isOpaque = isFromClassLibrary || IsContentValue || type.IsEnum || type.IsArray;
        var isRecord = !type.IsAssignableTo(typeof(SceneComponent)) && !type.IsAssignableTo(typeof(DataAsset));
        Fields = isOpaque ? [] : [.. FieldsOf(type, isRecord).Select(field => new SerializedField(field))];
        IsShared = type.IsAssignableTo(typeof(DataAsset))
            || type == typeof(Template)
            || (isOpaque && (IsContentValue || !type.IsAssignableTo(typeof(ICollection))));
    }

    /// <summary>Those of the base classes first, each in the order declared.</summary>
    public SerializedField[] Fields { get; }

    public bool IsContentValue { get; }

    /// <summary>Whether instances of a template take a value of this type as it is, rather than a copy.</summary>
    public bool IsShared { get; }

    public static SerializedType Of(Type type)
    {
        if (!Known.TryGetValue(type, out var known))
            Known[type] = known = new SerializedType(type);

        return known;
    }

    public SerializedField? Find(string name) => Array.Find(Fields, field => field.Name == name);

    /// <summary>A value with its defaults, or all zeros if the type has no constructor without parameters.</summary>
    public object Create() => _hasDefaults
        ? Activator.CreateInstance(_type, nonPublic: true)!
        : RuntimeHelpers.GetUninitializedObject(_type);

    private static IEnumerable<FieldInfo> FieldsOf(Type? type, bool isRecord) => type is null
        ? []
        : FieldsOf(type.BaseType, isRecord).Concat(type
            .GetFields(Declared)
            .Where(field => field.IsDefined(typeof(SerializedAttribute)) || (isRecord && IsPubliclySettable(field)))
            .OrderBy(field => field.MetadataToken));

    private static bool IsPubliclySettable(FieldInfo field) => SerializedField.PropertyName(field) is { } property
        ? field.DeclaringType!.GetProperty(property, Declared)?.SetMethod?.IsPublic ?? false
        : field is { IsPublic: true, IsInitOnly: false };
}
