namespace Profile.Records;

/// <summary>A named, typed member of a class record.</summary>
internal readonly record struct RecordMember(string Name, Type Type);

/// <summary>How the objects of one type are taken apart into the members of a class record, and rebuilt.</summary>
internal interface IRecordLayout
{
    IReadOnlyList<RecordMember> Members { get; }

    /// <summary>The object's values, one for each member.</summary>
    object?[] Split(object source);

    object Build(object?[] values);
}
