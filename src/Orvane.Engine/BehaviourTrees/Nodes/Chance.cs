namespace Orvane.Engine.BehaviourTrees;

/// <summary>Succeeds for a share of its ticks, from 0 to 1.</summary>
public sealed class Chance : BehaviourNode
{
    [Serialized(IsShorthand = true)] private NumberVariable _share = new();

    protected override Outcome OnTick() => SuccessIf(Rng.Value() < _share.Value);
}
