namespace Orvane.Engine.BehaviourTrees;

/// <summary>Succeeds when one number is at least another, as in <c>AtLeast: [Mass, 8]</c>.</summary>
public sealed class AtLeast : BehaviourNode
{
    [Serialized] private NumberVariable _value = new();
    [Serialized] private NumberVariable _threshold = new();

    protected override Outcome OnTick() => SuccessIf(_value.Value >= _threshold.Value);
}
