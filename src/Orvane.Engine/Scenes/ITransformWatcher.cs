namespace Orvane.Engine.Scenes;

/// <summary>Something, such as an entry of a spatial index, that must know when a transform has moved.</summary>
public interface ITransformWatcher
{
    /// <summary>
    /// The transform or an ancestor changed. Only note it here, and read the transform later: no further change is
    /// reported until its place in the world has been read.
    /// </summary>
    void OnTransformChanged();
}
