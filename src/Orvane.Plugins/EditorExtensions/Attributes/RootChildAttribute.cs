namespace EditorExtensions.Attributes;

/// <summary>
/// A reference to a component at or below the root. Left out, it is the first one, the object's own tree first.
/// </summary>
public sealed class RootChildAttribute : FieldMarkerAttribute
{
    public override IEnumerable<SceneObject> Candidates(SceneObject owner) =>
        owner.Tree().Concat(owner.Transform.Root.SceneObject.Tree());
}
