namespace AI.Nodes.Actions;

/// <summary>Puts the target's mass into a variable, and fails without a target.</summary>
public sealed class GetTargetMass : OpponentNode
{
    public NumberVariable Result = new();

    protected override Outcome OnTick()
    {
        if (AI.Target is not { } target)
            return Outcome.Failure;

        Result.Value = target.Mass;
        return Outcome.Success;
    }
}
