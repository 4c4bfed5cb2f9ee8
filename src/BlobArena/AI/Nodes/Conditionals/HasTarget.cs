namespace AI.Nodes.Conditionals;

/// <summary>Succeeds when the opponent has a target or, inverted, when it has none.</summary>
public sealed class HasTarget : OpponentNode
{
    public FlagVariable Invert = new();

    protected override Outcome OnTick() => SuccessIf(AI.HasTarget != Invert.Value);
}
