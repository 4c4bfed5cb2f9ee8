namespace Orvane.Engine.Content;

/// <summary>Where a value stands. Outside a template there are no scene objects to refer to.</summary>
/// <param name="Links">Finds the objects of the template being built.</param>
/// <param name="Owner">The object whose component is being filled.</param>
/// <param name="FileRoot">The object that the top of the value's file describes.</param>
/// <param name="FieldName">The name that an asset written in place takes.</param>
internal readonly record struct ReadContext(SceneLinks? Links, SceneObject Owner, SceneObject FileRoot, string? FieldName);
