namespace Orvane.Engine.BehaviourTrees;

/// <summary>Sets a variable to a number drawn from a range, as in <c>Roll: [Caution, 4, 8]</c>.</summary>
public sealed class Roll : BehaviourNode
{
    [Serialized] private NumberVariable _variable = new();
    [Serialized] private float _min;
    [Serialized] private float _max;

    protected override Outcome OnTick()
    {
        _variable.Value = Rng.Range(_min, _max);
        return Outcome.Success;
    }
}
