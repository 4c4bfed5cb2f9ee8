namespace Orvane.Engine.Scenes;

/// <summary>A tree of scene objects that never comes to life itself, and of which any number of copies can be made.</summary>
public sealed class Template
{
    internal Template(string id, SceneObject prototype) => (Id, Prototype) = (id, prototype);

    public string Id { get; }

    public string Name => Prototype.Name;

    /// <summary>The tree as it was authored, for reading only.</summary>
    public SceneObject Prototype { get; }

    /// <summary>
    /// Adds a copy to the scene, with its authored local pose. References within the tree point at the copy's own
    /// parts; assets are shared.
    /// </summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        var instance = TreeCopier.Copy(Prototype);
        instance.Transform.Link(parent);
        Runtime.Current.Scene.Admit(instance);
        return instance;
    }

    public override string ToString() => Name;
}
