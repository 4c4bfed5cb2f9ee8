namespace EditorExtensions.Attributes;

/// <summary>A reference to an asset that is usually written in place.</summary>
public sealed class EmbedAttribute : FieldMarkerAttribute;
