using Data.Contracts;

namespace AI.Nodes.Conditionals;

/// <summary>Succeeds when the target is light enough for the opponent to eat.</summary>
public sealed class IsTargetConsumable : OpponentNode
{
    protected override Outcome OnTick() => SuccessIf(AI.Target is IFood food && Blob.CanConsume(food));
}
