namespace Orvane.Engine.Rendering;

/// <summary>A component's place in the <see cref="CullingGrid"/>, and a link in the list of its cell.</summary>
internal sealed class CullingEntry(CulledComponent owner)
{
    public const int NoCell = -1;

    public CulledComponent Owner => owner;

    /// <summary>Null while the component takes no part in culling.</summary>
    public CullingGrid? Grid { get; set; }

    public Rect Bounds { get; set; }

    public bool IsChanged { get; set; }

    public int Cell { get; set; } = NoCell;

    public CullingEntry? Previous { get; set; }

    public CullingEntry? Next { get; set; }
}
