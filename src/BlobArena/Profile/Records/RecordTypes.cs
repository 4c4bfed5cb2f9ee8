namespace Profile.Records;

/// <summary>How a member or an array element is declared in a record stream; the numbers are the format's.</summary>
internal enum MemberKind : byte
{
    Primitive = 0,
    String = 1,
    Class = 4,
    StringArray = 6,
}

/// <summary>The primitives that a save can hold; the numbers are the format's.</summary>
internal enum PrimitiveKind : byte
{
    Boolean = 1,
    Int32 = 8,
    Int64 = 9,
    Single = 11,
    DateTime = 13,
}

/// <summary>Sorts the types of saved fields into primitives, collections and classes.</summary>
internal static class RecordTypes
{
    private static readonly Dictionary<Type, PrimitiveKind> Primitives = new()
    {
        [typeof(bool)] = PrimitiveKind.Boolean,
        [typeof(int)] = PrimitiveKind.Int32,
        [typeof(long)] = PrimitiveKind.Int64,
        [typeof(float)] = PrimitiveKind.Single,
        [typeof(DateTime)] = PrimitiveKind.DateTime,
    };

    public static bool IsPrimitive(Type type, out PrimitiveKind kind) => Primitives.TryGetValue(type, out kind);

    /// <summary>The element type of a list or a set, both saved as arrays; null for any other type.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() is var open
            && (open == typeof(List<>) || open == typeof(HashSet<>))
            ? type.GenericTypeArguments[0]
            : null;
}
