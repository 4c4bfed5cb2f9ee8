namespace Orvane.Engine.Rendering;

/// <summary>
/// Something that is drawn in the world: by sorting layer, then by sorting order, and then in the order in which they
/// were enabled.
/// </summary>
public abstract class Visual : CulledComponent
{
    private uint _serial;
    private VisualGroup? _group;

    private protected Visual() { }

    [field: Serialized]
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Null for the picture times the colour.</summary>
    [field: Serialized]
    public Material? Material { get; set; }

    [field: Serialized]
    public int SortingLayer { get; set; }

    /// <summary>Orders beyond the range of 16 bits count as the nearest end of it.</summary>
    [field: Serialized]
    public int SortingOrder { get; set; }

    /// <summary>
    /// Overrides of the material's properties for this visual alone. The block is shared, not copied.
    /// </summary>
    public PropertyBlock? Properties { get; set; }

    internal long SortKey =>
        ((long)SortingLayer << 48) + ((long)Math.Clamp(SortingOrder, short.MinValue, short.MaxValue) << 32) + _serial;

    /// <summary>False for a visual that can stray from the group it lies under.</summary>
    private protected virtual bool StaysWithGroup => true;

    internal abstract void Draw(DrawList list, in Matrix3x2 worldToScreen);

    internal override void Collect(VisualQueue queue) => queue.Add(this);

    protected override void OnEnabled()
    {
        _serial = RenderSystem.Current.NextSerial();
        Join();
    }

    protected override void OnDisabled() => Leave();

    protected override void OnAncestryChanged()
    {
        Leave();
        Join();
    }

    private void Join()
    {
        _group = StaysWithGroup ? SceneObject.FindAbove<VisualGroup>() : null;
        if (_group is null)
            EnterCulling();
        else
            _group.Members.Add(this);
    }

    private void Leave()
    {
        if (_group is null)
            LeaveCulling();
        else
            _group.Members.Remove(this);

        _group = null;
    }
}
