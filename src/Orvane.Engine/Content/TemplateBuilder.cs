/*
 * Lays content over a tree of scene objects in two phases. Describe walks a document, recursing
 * through extended templates and children, and creates objects and components, while field values
 * are only noted in each component's draft. Build then fills the drafted fields and finishes the
 * components, so a reference can reach something described later in the text. The links, drafts
 * and stack of extended names are shared by all levels of the recursion.
 */
namespace Orvane.Engine.Content;

/// <summary>
/// Builds one template: first the whole tree, each file laid over the one it extends, and then the fields, which may
/// refer to any part of it.
/// </summary>
internal sealed class TemplateBuilder(ContentLibrary library)
{
    private const string Remove = "remove";

    private readonly SceneLinks _links = new();
    private readonly Dictionary<SceneComponent, Draft> _drafts = [];
    /// <summary>
    /// Holds the names being extended at this moment, innermost on top, so that a cycle shows as a
    /// name already present.
    /// </summary>
    private readonly Stack<string> _extending = [];

    public void Build(SceneObject root, ContentNode document)
    {
        library.Try(() => Describe(root, document, root));

        // Taken once, so that both loops below go through the same components in the same order.
        var components = root.Tree().SelectMany(item => item.Components).ToList();
        foreach (var component in components)
            library.Reader.Fill(component, _drafts[component].Fields, _drafts[component].Key);

        // A loop of its own, because deriving or checking one component may look at others, whose
        // fields must be filled by then.
        foreach (var component in components)
            library.Reader.Finish(component, _drafts[component].Key);
    }

    private void Describe(SceneObject target, ContentNode node, SceneObject fileRoot)
    {
        // The parent goes first wherever `extends` stands in the map, so the entries applied below
        // override it.
        if (node.Find("extends") is { } parent)
            library.Try(() => Extend(target, parent));

        foreach (var (key, value) in node.Entries)
            library.Try(() => Apply(target, key, value, fileRoot));
    }

    private void Extend(SceneObject target, ContentNode parent)
    {
        // If `a` extends `b` and `b` extends `a`, building `a` pushes `b`, then `a`, and faults on
        // meeting `b` again.
        if (_extending.Contains(parent.Text))
            throw parent.Fault($"'{parent.Text}' extends itself");

        var document = library.TemplateNode(parent.Text, parent);
        // The parent's document may set a name, but the target keeps the one it had. Its own
        // `name` entry still wins, as it is applied after this method returns.
        var name = target.Name;
        _extending.Push(parent.Text);
        // References in the parent's fields count from the target as their file's root, even where
        // the target is a child in the extending file.
        Describe(target, document, fileRoot: target);
        _extending.Pop();
        target.Name = name;
    }

    private void Apply(SceneObject target, ContentNode key, ContentNode value, SceneObject fileRoot)
    {
        switch (key.Text)
        {
            case "extends": break;
            case "name": target.Name = value.Text; break;
            case "active": target.SetActive(value.AsBool()); break;
            case "layer": target.Layer = LayerSet.ReadLayer(value); break;
            case "position": target.Transform.LocalPosition = value.AsVector3(); break;
            case "rotation": target.Transform.LocalRotation = value.AsRotation(); break;
            case "scale": target.Transform.LocalScale = value.AsVector3(z: 1); break;
            case "children":
                foreach (var (name, child) in value.Entries)
                    library.Try(() => DescribeChild(target, name, child, fileRoot));

                break;
            // A capital first letter marks a component, so `Spike` is looked up as a type while
            // `spike` falls through to the fault.
            case [>= 'A' and <= 'Z', ..]: DescribeComponent(target, key, value, fileRoot); break;
            default: throw key.Fault($"an object has no property '{key.Text}'");
        }
    }

    private void DescribeChild(SceneObject parent, ContentNode key, ContentNode value, SceneObject fileRoot)
    {
        var steps = key.Text.Split('/');
        // In `body/arm/hand`, `body` and `arm` must already exist; just `hand` may be new.
        foreach (var step in steps[..^1])
            parent = SceneLinks.Child(parent, step) ?? throw key.Fault($"'{parent.Name}' has no child '{step}'");

        var child = SceneLinks.Child(parent, steps[^1]);
        if (value is { IsScalar: true, Text: Remove })
            (child ?? throw key.Fault($"there is no '{key.Text}' to remove")).Transform.Link(null);
        else
            Describe(child ?? SceneObject.Dormant(steps[^1], parent.Transform), value, fileRoot);
    }

    private void DescribeComponent(SceneObject owner, ContentNode key, ContentNode value, SceneObject fileRoot)
    {
        if (value is { IsScalar: true, Text: Remove })
        {
            _links.Components.Remove((owner, key.Text), out var removed);
            owner.Detach(removed ?? throw key.Fault($"there is no {key.Text} to remove"));
            return;
        }

        // The whole key identifies the component on its owner, so `Spike` and `Spike#2` are two
        // components of one type. A key known from an extended template finds the existing
        // component and adds to its draft.
        if (!_links.Components.TryGetValue((owner, key.Text), out var component))
        {
            var type = library.Types.Resolve(key.Text.Split('#')[0], typeof(SceneComponent), key);
            component = (SceneComponent)SerializedType.Of(type).Create();
            owner.Attach(component);
            _links.Components.Add((owner, key.Text), component);
            _drafts.Add(component, new Draft(key, []));
        }

        library.Reader.Gather(component, value, new ReadContext(_links, owner, fileRoot, null), _drafts[component].Fields);
    }

    private sealed record Draft(ContentNode Key, FieldValues Fields);
}
