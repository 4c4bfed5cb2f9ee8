namespace AI.Nodes.Conditionals.Checks;

/// <summary>Succeeds when the blob would touch one of the listed dangers if it kept its course.</summary>
internal sealed class IsHeadingIntoDanger : OpponentNode
{
    public TransformListVariable Dangers = new();
    public NumberVariable LookAhead = new(5);

    protected override Outcome OnTick() => SuccessIf(AI.WouldRunInto(Dangers.Value, Blob.Heading, LookAhead.Value));
}
