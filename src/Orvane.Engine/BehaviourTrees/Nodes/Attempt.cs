namespace Orvane.Engine.BehaviourTrees;

/// <summary>Succeeds however its child ends.</summary>
public sealed class Attempt : Decorator
{
    protected override Outcome Convert(bool succeeded) => Outcome.Success;
}
