namespace Orvane.Engine.UI;

/// <summary>The view of one cell of a <see cref="RecyclingList"/>. Its object needs a <see cref="UiRect"/>.</summary>
public class ListCell : SceneComponent
{
    /// <summary>The cell that it shows, or last showed.</summary>
    public int Index { get; internal set; }

    /// <summary>It has scrolled out of sight, or the list is reloading, and is about to be put aside.</summary>
    public Subject<Unit> Recycled { get; } = new();

    internal Template? Origin { get; set; }
}
