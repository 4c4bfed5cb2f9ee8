namespace Orvane.Engine.Entities;

/// <summary>
/// Work that the world does once a frame. Every top-level system class of the application is created with the world,
/// and takes the place that its attributes give it.
/// </summary>
public abstract class EntitySystem
{
    public World World { get; internal set; } = null!;

    /// <summary>Ends with the world.</summary>
    public Lifetime Lifetime => World.Lifetime;

    public bool Enabled { get; set; } = true;

    internal void Create()
    {
        OnCreated();
        Lifetime.Add(new Ending(this));
    }

    internal void Update() => OnUpdate();

    /// <summary>Before the scene loads. The other systems exist by now, but may not have had this call yet.</summary>
    protected virtual void OnCreated() { }

    protected abstract void OnUpdate();

    protected virtual void OnDestroyed() { }

    private sealed class Ending(EntitySystem system) : IDisposable
    {
        public void Dispose() => system.OnDestroyed();
    }
}
