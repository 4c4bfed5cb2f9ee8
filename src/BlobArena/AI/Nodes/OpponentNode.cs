using Blobs;

namespace AI.Nodes;

/// <summary>A node of an opponent's tree, with that opponent's controller and blob at hand.</summary>
public abstract class OpponentNode : BehaviourNode
{
    protected AbstractAI AI { get; private set; } = null!;

    protected Blob Blob { get; private set; } = null!;

    protected override void OnCreated() => (AI, Blob) = (Owner.Get<AbstractAI>(), Owner.Get<Blob>());
}
