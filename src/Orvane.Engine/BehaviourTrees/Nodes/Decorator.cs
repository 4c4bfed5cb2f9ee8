namespace Orvane.Engine.BehaviourTrees;

/// <summary>A node that runs the one written below it, and changes what that comes to.</summary>
public abstract class Decorator : BehaviourNode
{
    [Serialized] private BehaviourNode _child = null!;

    protected abstract Outcome Convert(bool succeeded);

    protected override Outcome OnTick() =>
        _child.Tick() is not Outcome.Running and var outcome ? Convert(outcome == Outcome.Success) : Outcome.Running;

    protected override void OnEnd() => _child.Stop();
}
