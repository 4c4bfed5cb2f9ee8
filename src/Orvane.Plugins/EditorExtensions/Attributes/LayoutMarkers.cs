namespace EditorExtensions.Attributes;

// These tell an authoring tool how to show a serialized field. They carry data only; play reads none of them.

/// <summary>Opens a collapsible group of fields.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FoldOutStartAttribute(string foldOutName, int spaceBefore = 5, int spaceAfter = 0) : Attribute
{
    public string FoldOutName { get; } = foldOutName;

    public int SpaceBefore { get; } = spaceBefore;

    public int SpaceAfter { get; } = spaceAfter;
}

/// <summary>Marks the last field of a collapsible group.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FoldOutEndAttribute : Attribute;

/// <summary>Marks the first of the fields that share a row.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HorizontalStartAttribute : Attribute;

/// <summary>Marks the last of the fields that share a row.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HorizontalEndAttribute : Attribute;

/// <summary>A number or enumeration that is edited bit by bit.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BitMaskAttribute : Attribute;

/// <summary>An enumeration that is edited as a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EFlagAttribute : Attribute;

/// <summary>A reference whose target can be unfolded in place.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ExpandableAttribute : Attribute;

[Obsolete("No longer used, because current ReorderList supports proper struct layout. Can be removed")]
[AttributeUsage(AttributeTargets.Field)]
public sealed class DefaultAttribute : Attribute;
