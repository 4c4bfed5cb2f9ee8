namespace AI.Nodes.Actions;

/// <summary>Lets go of the target.</summary>
public sealed class RemoveTarget : OpponentNode
{
    protected override Outcome OnTick()
    {
        AI.RemoveTarget();
        return Outcome.Success;
    }
}
