/*
 * Reorders the shared list in place by negated mass, so masses 2 and 5 become keys -2 and -5 and
 * the 5 comes first.
 */
using Data.Contracts;

namespace AI.Nodes.Actions;

/// <summary>Sorts a list of edible targets, heaviest first.</summary>
public sealed class SortTargetsByMass : BehaviourNode
{
    [Serialized(IsShorthand = true)] public TransformListVariable Targets = new();

    protected override Outcome OnTick()
    {
        Targets.Value.SortBy(Unit.Value, static (target, _) => -target.SceneObject.Get<IFood>().Mass);
        return Outcome.Success;
    }
}
