namespace Orvane.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. It is created when its object first becomes active. An exception from one of
/// its hooks is logged, and play goes on.
/// </summary>
public abstract class SceneComponent
{
    [Serialized] private bool _enabled = true;

    private List<Routine>? _routines;

    private enum Hook
    {
        Created,
        Enabled,
        FirstFrame,
        Frame,
        Disabled,
        Destroyed,
    }

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    /// <summary>Ends when the object is destroyed, not when it is switched off.</summary>
    public Lifetime Lifetime => SceneObject.Lifetime;

    public bool IsDestroyed => SceneObject.IsDestroyed;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (IsCreated)
                Reconcile();
        }
    }

    /// <summary>True from <see cref="OnEnabled"/> until <see cref="OnDisabled"/>: enabled, on an active object.</summary>
    public bool IsLive { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool HadFirstFrame { get; private set; }

    internal bool AwaitsFirstFrame { get; set; }

    internal bool IsListedForFrames { get; set; }

    /// <summary>Runs the steps up to their first delay at once. They stop when the object is switched off.</summary>
    public Routine StartRoutine(IEnumerator<Delay> steps)
    {
        _routines ??= [];
        _routines.RemoveAll(static routine => !routine.IsRunning);
        var routine = new Routine(steps, Lifetime);
        _routines.Add(routine);
        if (SceneObject.IsActive)
            Runtime.Current.Scheduler.Start(routine);
        else
            routine.Stop();

        return routine;
    }

    /// <summary>Makes the call after some engine time, even if the object is inactive by then.</summary>
    public Routine CallAfter(float seconds, Action call) => Routines.After(seconds, call, Lifetime);

    public override string ToString() => $"{Name} ({GetType().Name})";

    /// <summary>Makes whichever calls bring the component in line with its switches.</summary>
    internal void Reconcile()
    {
        if (SceneObject.IsActive && !IsCreated)
        {
            IsCreated = true;
            Call(Hook.Created);
        }

        if (!SceneObject.IsActive)
            _routines?.ForEach(static routine => routine.Stop());

        var live = SceneObject.IsActive && _enabled;
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
            Runtime.Current.Scene.Enlist(this);

        Call(live ? Hook.Enabled : Hook.Disabled);
    }

    internal void RunFirstFrame()
    {
        HadFirstFrame = true;
        Call(Hook.FirstFrame);
    }

    internal void RunFrame() => Call(Hook.Frame);

    internal void NotifyLayerChanged()
    {
        if (IsLive)
            OnLayerChanged();
    }

    internal void NotifyAncestryChanged()
    {
        if (IsLive)
            OnAncestryChanged();
    }

    internal void NotifyDestroyed()
    {
        if (IsCreated)
            Call(Hook.Destroyed);
    }

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first fixed step or per-frame hook that follows the first enabling.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLayerChanged() { }

    /// <summary>The object, or one above it, has been given another parent while this was live.</summary>
    protected virtual void OnAncestryChanged() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    private void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
