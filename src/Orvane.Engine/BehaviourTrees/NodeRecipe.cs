/*
 * Turns a node's content into a recipe once, then builds fresh nodes from it for each object. Read
 * sorts the given fields into plain values, variable names and child recipes, and Build fills a
 * new node from those three lists. BehaviourPlan checks Bindings against its variables when it
 * derives its values, and Build relies on that, since it looks each name up without a fallback.
 */
namespace Orvane.Engine.BehaviourTrees;

/// <summary>
/// A node as a tree's file gives it: its type, alone or as the only key above its fields. A variable field takes a
/// value of its own, or the name of one of the tree's variables, which begins with a capital.
/// </summary>
internal sealed class NodeRecipe : IContentValue<NodeRecipe>
{
    private readonly SerializedType _type;
    private readonly List<(SerializedField Field, object? Value)> _values = [];
    private readonly List<(SerializedField Field, ContentNode Name)> _bindings = [];
    private readonly List<(SerializedField Field, NodeRecipe[] Recipes)> _children = [];

    private NodeRecipe(SerializedType type) => _type = type;

    /// <summary>The fields of this node and of those below it that name a variable.</summary>
    public IEnumerable<(SerializedField Field, ContentNode Name)> Bindings =>
        _bindings.Concat(_children.SelectMany(entry => entry.Recipes).SelectMany(child => child.Bindings));

    public static NodeRecipe Read(ContentNode node, ContentLibrary library)
    {
        var (name, fields) = node.IsScalar ? (node, null)
            : node.Entries is [var only] ? only
            : throw node.Fault("a node is one type name, with its fields below it");

        // The sample is never attached or ticked. It supplies the concrete type and shows which
        // fields already have a default.
        var sample = library.Reader.Create(name, typeof(BehaviourNode));
        var recipe = new NodeRecipe(SerializedType.Of(sample.GetType()));
        FieldValues given = [];
        // A decorator's content goes whole to its first serialized field, without a key, so the
        // order of its fields matters.
        if (fields is not null && sample is Decorator)
            given[recipe._type.Fields[0]] = (fields, default);
        else if (fields is not null)
            library.Reader.Gather(sample, fields, default, given);

        foreach (var field in recipe._type.Fields)
        {
            if (given.TryGetValue(field, out var value))
                library.Try(() => recipe.ReadField(field, value.Node, library));
            else if (field.Get(sample) is null && field.IsRequired)
                library.Report(name.Fault($"{name.Text} needs '{field.Name}'"));
        }

        return recipe;
    }

    public BehaviourNode Build(SceneObject owner, Dictionary<string, TreeVariable> variables)
    {
        var node = (BehaviourNode)_type.Create();
        foreach (var (field, value) in _values)
        {
            // A node that made its own variable keeps it and takes only the value, so nodes built
            // from one recipe do not share that variable.
            if (field.Get(node) is TreeVariable own)
                own.Assign(value);
            else
                field.Set(node, value);
        }

        foreach (var (field, name) in _bindings)
            field.Set(node, variables[name.Text]);

        foreach (var (field, recipes) in _children)
        {
            var children = Array.ConvertAll(recipes, recipe => recipe.Build(owner, variables));
            field.Set(node, field.Type.IsArray ? children : children[0]);
        }

        // Comes last because Attach calls OnCreated, which expects filled fields. Children were
        // attached in their own Build, so their hooks run before the parent's.
        node.Attach(owner);
        return node;
    }

    /// <summary>
    /// In a variable field, Target is bound by name, while 5 or target is read as a value. The
    /// variable created in the last branch is thrown away; it only tells which type to read.
    /// </summary>
    private void ReadField(SerializedField field, ContentNode node, ContentLibrary library)
    {
        if (field.Type == typeof(BehaviourNode[]))
            _children.Add((field, library.Read<NodeRecipe[]>(node)));
        else if (field.Type == typeof(BehaviourNode))
            _children.Add((field, [Read(node, library)]));
        else if (!field.Type.IsAssignableTo(typeof(TreeVariable)))
            _values.Add((field, library.Reader.Read(node, field.Type, default)));
        else if (node.IsScalar && node.Text is [>= 'A' and <= 'Z', ..])
            _bindings.Add((field, node));
        else
            _values.Add((field, library.Reader.Read(node, CreateVariable(field.Type).ValueType, default)));
    }

    public static TreeVariable CreateVariable(Type type) => (TreeVariable)SerializedType.Of(type).Create();
}
