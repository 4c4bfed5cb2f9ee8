namespace Orvane.Engine.Rendering;

/// <summary>
/// Culls the sprites on and below its object as one, so that a moving thing of many parts costs no more than a single
/// sprite while it is out of view. They still sort one by one.
/// </summary>
public sealed class VisualGroup : CulledComponent
{
    // In local units. Whatever reaches further may vanish while the rest of the group is out of view.
    [Serialized] private float _radius = 1;

    // Under a canvas the transforms are in screen pixels, and an element of the canvas draws the group.
    [Serialized] private bool _onCanvas;

    public override Rect Bounds => Rect.Around(Vector2.Zero, new Vector2(2 * _radius)).Transformed(Transform.Matrix);

    internal List<Visual> Members { get; } = new(32);

    internal override void Collect(VisualQueue queue)
    {
        foreach (var member in Members)
            queue.Add(member);
    }

    protected override void OnEnabled()
    {
        if (!_onCanvas)
            EnterCulling();
    }

    protected override void OnDisabled() => LeaveCulling();
}
