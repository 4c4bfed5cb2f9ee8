namespace AI.Nodes.Conditionals.Filters;

/// <summary>Drops the targets on the straight way to which the blob would touch one of the listed dangers.</summary>
internal sealed class FilterTargetsByClearWay : TargetFilter
{
    public TransformListVariable Dangers = new();

    /// <summary>How far the blob runs on after its rim has got to the target.</summary>
    public NumberVariable Overshoot = new(4);

    protected override bool Rejects(SceneObject target)
    {
        var offset = target.Transform.Position2D - AI.Position;
        return AI.WouldRunInto(Dangers.Value, offset.NormalisedOrZero(), offset.Length() - AI.Radius + Overshoot.Value);
    }
}
