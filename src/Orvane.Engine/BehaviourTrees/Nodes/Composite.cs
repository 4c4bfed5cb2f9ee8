namespace Orvane.Engine.BehaviourTrees;

/// <summary>A node that runs a list of others.</summary>
public abstract class Composite : BehaviourNode
{
    [field: Serialized(IsShorthand = true)]
    protected BehaviourNode[] Children { get; private set; } = null!;

    protected override void OnEnd()
    {
        foreach (var child in Children)
            child.Stop();
    }
}
