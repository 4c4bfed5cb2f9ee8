namespace EditorExtensions.Attributes;

/// <summary>A reference that content must assign.</summary>
public sealed class RequireInputAttribute : FieldMarkerAttribute
{
    public override bool IsRequired => true;
}
