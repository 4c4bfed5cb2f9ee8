/*
 * Turns the text of a reference into a scene object, a component or a callback. Resolve splits off
 * the component key and Locate walks the path to an object; then the key is looked up in
 * Components, or, without a key, the object's parts are filtered by type. The objects on a path
 * must already be in the hierarchy, and a component must be entered in Components before a
 * reference names it by key. A reference with no match, or with several equally good ones, throws
 * a fault at its node.
 */
namespace Orvane.Engine.Content;

/// <summary>Resolves references between the parts of one template, written as <c>Path</c> or <c>Path:Component</c>.</summary>
internal sealed class SceneLinks
{
    /// <summary>Components by the key they were written under: their type's name, and perhaps a <c>#label</c>.</summary>
    public Dictionary<(SceneObject Owner, string Key), SceneComponent> Components { get; } = [];

    public static bool CanLinkTo(Type type) =>
        type == typeof(SceneObject) || type == typeof(Transform) || type.IsAssignableTo(typeof(SceneComponent));

    /// <summary>What on the object can serve as the type: the object, its transform, or components.</summary>
    public static IEnumerable<object> PartsOf(SceneObject owner, Type type) =>
        new object[] { owner, owner.Transform }.Concat(owner.Components).Where(type.IsInstanceOfType);

    /// <summary>
    /// Looks at direct children only, and takes the first if several share the name.
    /// </summary>
    public static SceneObject? Child(SceneObject parent, string name) =>
        parent.Transform.Children.FirstOrDefault(child => child.SceneObject.Name == name)?.SceneObject;

    public object Resolve(ContentNode node, Type type, ReadContext context) => Resolve(node.Text, node, type, context);

    public Callback ResolveCallback(ContentNode node, ReadContext context)
    {
        var dot = node.Text.LastIndexOf('.');
        // In Door:Lock.Open the colon is at 4 and the dot at 9, which passes. Door.Open has no
        // colon, so its index of -1 would let the dot through; hence the second test.
        if (dot <= node.Text.IndexOf(':') || !node.Text.Contains(':'))
            throw node.Fault("a callback is written Path:Component.Method");

        var target = (SceneComponent)Resolve(node.Text[..dot], node, typeof(SceneComponent), context);
        var method = node.Text[(dot + 1)..];
        return Callback.To(target, method) ?? throw node.Fault($"{target.GetType().Name} has no method {method}()");
    }

    private object Resolve(string reference, ContentNode node, Type type, ReadContext context)
    {
        // Splits at the first colon only, so any later one stays part of the key.
        var pathAndKey = reference.Split(':', 2);
        var target = Locate(pathAndKey[0], node, context);
        if (pathAndKey is [_, var key])
        {
            return Components.TryGetValue((target, key), out var component) && type.IsInstanceOfType(component)
                ? component
                : throw node.Fault($"'{target.Name}' has no {key} that is a {type.Name}");
        }

        return PartsOf(target, type).ToList() switch
        {
            [var only] => only,
            [] => throw node.Fault($"'{target.Name}' has no {type.Name}"),
            _ => throw node.Fault($"'{target.Name}' has more than one {type.Name}; write {reference}:Component"),
        };
    }

    private static SceneObject Locate(string path, ContentNode node, ReadContext context)
    {
        // Null means that no step has been taken yet, so a first name is searched for outward from
        // the owner, and later names only below the object reached. For ../Door/Handle that is the
        // owner's parent, then Door beneath it, then Handle beneath that. An empty path gives the
        // owner, and a lone slash the file's root.
        var current = path.StartsWith('/') ? context.FileRoot : null;
        foreach (var step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            current = step switch
            {
                "." => current ?? context.Owner,
                ".." => (current ?? context.Owner).Transform.Parent?.SceneObject,
                _ => current is null ? Nearest(context.Owner, step, node) : Shallowest(current, step, node),
            } ?? throw node.Fault($"no object '{path}'");
        }

        return current ?? context.Owner;
    }

    /// <summary>
    /// Searches below the object, then tries the object itself, then repeats from its parent, so a
    /// descendant wins over a sibling. An ambiguous name throws at once instead of climbing
    /// further.
    /// </summary>
    private static SceneObject? Nearest(SceneObject from, string name, ContentNode node) =>
        Shallowest(from, name, node)
        ?? (from.Name == name ? from : null)
        ?? (from.Transform.Parent is { } parent ? Nearest(parent.SceneObject, name, node) : null);

    /// <summary>
    /// Goes down level by level, so a match hides deeper ones of the same name, and only two on one
    /// level are ambiguous. The root itself is not tested.
    /// </summary>
    private static SceneObject? Shallowest(SceneObject root, string name, ContentNode node)
    {
        var level = root.Transform.Children;
        while (level.Count > 0)
        {
            switch (level.Where(item => item.SceneObject.Name == name).ToList())
            {
                case [var only]:
                    return only.SceneObject;
                case [var first, var second, ..]:
                    throw node.Fault($"'{name}' could be {first.SceneObject.Path} or {second.SceneObject.Path}");
            }

            level = [.. level.SelectMany(item => item.Children)];
        }

        return null;
    }
}
