using System.Diagnostics.CodeAnalysis;

namespace Orvane.Engine.Scenes;

/// <summary>A named thing in the scene: a transform, and the components that give it behaviour.</summary>
public sealed class SceneObject
{
    private readonly List<SceneComponent> _components = [];

    // Null while this is part of a template, or still being put together.
    private Scene? _scene;

    /// <summary>Adds an empty object to the running scene.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, switchedOn: true, parent) => Runtime.Current.Scene.Admit(this);

    private SceneObject(string name, bool switchedOn, Transform? parent)
    {
        Name = name;
        IsSwitchedOn = switchedOn;
        Transform = new Transform(this);
        Transform.Link(parent);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>From 0 to 31; queries choose what they see by it.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (var component in _components)
                component.NotifyLayerChanged();
        }
    }

    /// <summary>The object's own switch, whatever its ancestors' say.</summary>
    public bool IsSwitchedOn { get; private set; }

    /// <summary>Whether this and all of its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Ends when the object is destroyed.</summary>
    public Lifetime Lifetime => field ??= new Lifetime();

    public IReadOnlyList<SceneComponent> Components => _components;

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    public void SetActive(bool on)
    {
        IsSwitchedOn = on;
        RefreshActivity();
    }

    /// <summary>Destroys this and its descendants at the end of the frame.</summary>
    public void Destroy() => _scene?.DestroyLater(this);

    /// <summary>Adds a component. On an active object it is created and enabled at once, after the set-up.</summary>
    public T Add<T>(Action<T>? setUp = null)
        where T : SceneComponent, new()
    {
        var component = new T();
        Attach(component);
        setUp?.Invoke(component);
        component.Reconcile();
        return component;
    }

    /// <summary>The first of this object's own components that is a <typeparamref name="T"/>.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public bool TryFind<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Find<T>()) is not null;

    /// <summary>As <see cref="Find{T}"/>, for a component that has to be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Searches this object and then its ancestors, active or not.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Transform.Parent?.SceneObject.FindAbove<T>();

    /// <summary>Searches this object and then its descendants depth first, active or not.</summary>
    public T? FindBelow<T>()
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < Transform.Children.Count; i++)
            found = Transform.Children[i].SceneObject.FindBelow<T>();

        return found;
    }

    /// <summary>This object and its descendants, depth first. It allocates, so keep it out of the frame.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        List<SceneObject> tree = [];
        CollectTree(tree);
        return tree;
    }

    public override string ToString() => Name;

    /// <summary>An object that belongs to no scene yet, so that none of its components come to life.</summary>
    internal static SceneObject Dormant(string name, Transform? parent, bool switchedOn = true) =>
        new(name, switchedOn, parent);

    internal void Attach(SceneComponent component)
    {
        component.SceneObject = this;
        _components.Add(component);
    }

    internal void Detach(SceneComponent component) => _components.Remove(component);

    internal void Join(Scene scene) => _scene = scene;

    internal void CollectTree(List<SceneObject> tree)
    {
        tree.Add(this);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.CollectTree(tree);
    }

    /// <summary>Settles who is active in the whole subtree first, and only then lets components hear of it.</summary>
    internal void RefreshActivity()
    {
        if (_scene is null)
            return;

        // Hooks may switch other objects, so each call keeps to its own stretch of the shared list.
        var changed = _scene.ChangedActivity;
        var start = changed.Count;
        SettleActivity(changed);
        for (int i = start, end = changed.Count; i < end; i++)
        {
            var components = changed[i]._components;
            for (var c = 0; c < components.Count; c++)
                components[c].Reconcile();
        }

        changed.RemoveRange(start, changed.Count - start);
    }

    internal void NotifyAncestryChanged()
    {
        if (!IsActive)
            return;

        for (var i = 0; i < _components.Count; i++)
            _components[i].NotifyAncestryChanged();

        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.NotifyAncestryChanged();
    }

    internal void FinishDestroying()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        for (var i = 0; i < _components.Count; i++)
            _components[i].NotifyDestroyed();

        Lifetime.End();
    }

    private void SettleActivity(List<SceneObject> changed)
    {
        var active = IsSwitchedOn && !IsDestroyed && (Transform.Parent?.SceneObject.IsActive ?? true);
        if (active == IsActive)
            return;

        IsActive = active;
        changed.Add(this);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.SettleActivity(changed);
    }
}
