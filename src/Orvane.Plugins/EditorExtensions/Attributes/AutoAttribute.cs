namespace EditorExtensions.Attributes;

/// <summary>A field that the loader fills: with a component of the same object, or with a derived value.</summary>
public sealed class AutoAttribute : FieldMarkerAttribute
{
    public override IEnumerable<SceneObject> Candidates(SceneObject owner) => [owner];
}
