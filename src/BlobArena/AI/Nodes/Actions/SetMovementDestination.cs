namespace AI.Nodes.Actions;

/// <summary>Sets off for where a transform is now or, without one, the first of a list.</summary>
public sealed class SetMovementDestination : OpponentNode
{
    public TransformListVariable TransformList = new();
    public TransformVariable TransformDest = new();

    protected override Outcome OnTick()
    {
        if ((TransformDest.Value ?? (TransformList.Value is [var first, ..] ? first : null)) is not { } destination)
            return Outcome.Failure;

        AI.SetDestination(destination.Position);
        return Outcome.Success;
    }
}
