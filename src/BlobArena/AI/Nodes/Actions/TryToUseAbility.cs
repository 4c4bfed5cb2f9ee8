namespace AI.Nodes.Actions;

/// <summary>Uses the blob's ability if it is ready, and succeeds either way.</summary>
public sealed class TryToUseAbility : OpponentNode
{
    protected override Outcome OnTick()
    {
        Blob.AbilitySlot.TryToUse();
        return Outcome.Success;
    }
}
