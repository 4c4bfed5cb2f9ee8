namespace EditorExtensions.Attributes;

/// <summary>A reference to a component below the object. Left out, it is the first one.</summary>
public sealed class ChildOnlyAttribute : FieldMarkerAttribute
{
    public override IEnumerable<SceneObject> Candidates(SceneObject owner) => owner.Tree().Skip(1);
}
