namespace EditorExtensions.Attributes;

/// <summary>A reference to a component above the object. Left out, it is the nearest one.</summary>
public sealed class ParentOnlyAttribute : FieldMarkerAttribute
{
    public override IEnumerable<SceneObject> Candidates(SceneObject owner) =>
        owner.Transform.Parent?.SceneObject is { } parent ? Candidates(parent).Prepend(parent) : [];
}
