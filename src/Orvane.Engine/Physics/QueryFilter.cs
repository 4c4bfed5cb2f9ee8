namespace Orvane.Engine.Physics;

/// <summary>
/// Which colliders a query sees: those on the layers whose z lies in the range. Layers convert to one.
/// </summary>
public readonly record struct QueryFilter(
    LayerSet Layers, float MinDepth = float.NegativeInfinity, float MaxDepth = float.PositiveInfinity)
{
    public static implicit operator QueryFilter(LayerSet layers) => new(layers);

    internal bool AdmitsDepthOf(Collider collider) => collider.Depth >= MinDepth && collider.Depth <= MaxDepth;
}
