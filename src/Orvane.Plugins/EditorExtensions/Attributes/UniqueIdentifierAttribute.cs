namespace EditorExtensions.Attributes;

/// <summary>A text that no other asset of the same kind may have.</summary>
public sealed class UniqueIdentifierAttribute : FieldMarkerAttribute
{
    public override bool IsUnique => true;
}
