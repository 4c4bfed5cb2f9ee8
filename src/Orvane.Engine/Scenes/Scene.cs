using System.Reflection;

namespace Orvane.Engine.Scenes;

/// <summary>Every scene object of a run, and the calls that their components are owed each frame.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _objects = [];
    private readonly List<SceneObject> _doomed = [];
    private readonly List<SceneComponent> _awaitingFirstFrame = [];
    private readonly List<SceneComponent> _everyFrame = [];
    private readonly Dictionary<Type, bool> _hasFrameHook = [];

    /// <summary>The name of the loaded scene's root; empty if none was loaded.</summary>
    public string Name { get; private set; } = "";

    /// <summary>Published with <see cref="Name"/> once the scene's active components are created and enabled.</summary>
    public Subject<string> Loaded { get; } = new();

    internal List<SceneObject> ChangedActivity { get; } = [];

    /// <summary>Searches the whole scene, oldest object first, so keep it out of the frame.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false) => _objects
        .Where(item => item.IsActive || (includeInactive && !item.IsDestroyed))
        .SelectMany(item => item.Components)
        .OfType<T>();

    internal void Load(Template scene)
    {
        Name = scene.Name;
        scene.Instantiate();
        Loaded.OnNext(Name);
    }

    /// <summary>Takes a dormant tree in and brings it to life.</summary>
    internal void Admit(SceneObject root)
    {
        var first = _objects.Count;
        root.CollectTree(_objects);
        for (var i = first; i < _objects.Count; i++)
            _objects[i].Join(this);

        root.RefreshActivity();
    }

    internal void Enlist(SceneComponent component)
    {
        if (!component.HadFirstFrame && !component.AwaitsFirstFrame)
        {
            component.AwaitsFirstFrame = true;
            _awaitingFirstFrame.Add(component);
        }

        if (!component.IsListedForFrames && HasFrameHook(component.GetType()))
        {
            component.IsListedForFrames = true;
            _everyFrame.Add(component);
        }
    }

    internal void RunFirstFrameHooks()
    {
        for (var i = 0; i < _awaitingFirstFrame.Count; i++)
        {
            var component = _awaitingFirstFrame[i];
            component.AwaitsFirstFrame = false;
            if (component.IsLive && !component.HadFirstFrame)
                component.RunFirstFrame();
        }

        _awaitingFirstFrame.Clear();
    }

    internal void RunFrameHooks()
    {
        for (int i = 0, count = _everyFrame.Count; i < count; i++)
        {
            if (_everyFrame[i] is { IsLive: true, HadFirstFrame: true } component)
            {
                using var section = Profiler.Enter(component);
                component.RunFrame();
            }
        }

        _everyFrame.RemoveAll(static component => !(component.IsListedForFrames = component.IsLive));
    }

    internal void DestroyLater(SceneObject root) => _doomed.Add(root);

    internal void DestroyPending()
    {
        if (_doomed.Count == 0)
            return;

        for (var i = 0; i < _doomed.Count; i++)
        {
            var root = _doomed[i];
            root.SetActive(false);
            foreach (var member in root.Tree())
                member.FinishDestroying();

            root.Transform.Link(null);
        }

        _doomed.Clear();
        _objects.RemoveAll(static item => item.IsDestroyed);
    }

    internal void DestroyAll()
    {
        // Newest first, and all off before any is destroyed: what was spawned still finds its pool and services.
        while (_objects.Count > 0)
        {
            var roots = _objects.Where(item => item.Transform.Parent is null).Reverse().ToList();
            roots.ForEach(root => root.SetActive(false));
            _doomed.AddRange(roots.Count > 0 ? roots : _objects);
            DestroyPending();
        }
    }

    private bool HasFrameHook(Type type)
    {
        if (!_hasFrameHook.TryGetValue(type, out var has))
        {
            var hook = type.GetMethod("OnFrame", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            _hasFrameHook[type] = has = hook.DeclaringType != typeof(SceneComponent);
        }

        return has;
    }
}
