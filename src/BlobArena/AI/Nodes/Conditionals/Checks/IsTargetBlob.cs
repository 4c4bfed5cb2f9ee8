using Blobs;

namespace AI.Nodes.Conditionals.Checks;

/// <summary>Succeeds when the target is a blob.</summary>
public sealed class IsTargetBlob : OpponentNode
{
    protected override Outcome OnTick() => SuccessIf(AI.Target is Blob);
}
