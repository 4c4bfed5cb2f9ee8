namespace Orvane.Engine.Rendering;

/// <summary>Something that the camera looks at only when its bounds are in view.</summary>
public abstract class CulledComponent : SceneComponent, ITransformWatcher
{
    private protected CulledComponent() => Entry = new CullingEntry(this);

    /// <summary>An upright rectangle of the world that holds all that it shows.</summary>
    public abstract Rect Bounds { get; }

    internal CullingEntry Entry { get; }

    void ITransformWatcher.OnTransformChanged() => NoteBoundsChanged();

    /// <summary>Adds what it shows to the frame.</summary>
    internal abstract void Collect(VisualQueue queue);

    private protected void EnterCulling()
    {
        Transform.Watch(this);
        RenderSystem.Current.Culling.Add(Entry);
    }

    private protected void LeaveCulling()
    {
        Transform.Unwatch(this);
        Entry.Grid?.Remove(Entry);
    }

    private protected void NoteBoundsChanged() => Entry.Grid?.NoteChanged(Entry);
}
