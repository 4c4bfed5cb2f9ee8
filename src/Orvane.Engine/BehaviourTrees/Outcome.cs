namespace Orvane.Engine.BehaviourTrees;

/// <summary>What one tick of a node comes to.</summary>
public enum Outcome
{
    Failure,
    Success,

    /// <summary>Not decided yet: the node goes on at the next tick.</summary>
    Running,
}
