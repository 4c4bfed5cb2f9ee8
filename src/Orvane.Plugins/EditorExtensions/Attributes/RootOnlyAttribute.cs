namespace EditorExtensions.Attributes;

/// <summary>A reference to a component at the root. Left out, it is the nearest one on the way up.</summary>
public sealed class RootOnlyAttribute : FieldMarkerAttribute
{
    public override IEnumerable<SceneObject> Candidates(SceneObject owner) =>
        owner.Transform.Parent is { } parent ? Candidates(parent.SceneObject).Prepend(owner) : [owner];
}
