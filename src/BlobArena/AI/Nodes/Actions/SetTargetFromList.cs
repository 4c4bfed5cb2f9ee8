/*
 * Hands the AI a target from a list that other nodes have filled, and fails when the list is
 * empty. In list order it relies on earlier sorting, while by priority it searches the whole list.
 */
using Data.Contracts;

namespace AI.Nodes.Actions;

/// <summary>Takes the first of a list as the target or, by priority, the first of those that rank highest.</summary>
public sealed class SetTargetFromList : OpponentNode
{
    public bool ByPriority;
    [Serialized(IsShorthand = true)] public TransformListVariable Targets = new();

    protected override Outcome OnTick()
    {
        if (Targets.Value.Count == 0)
            return Outcome.Failure;

        var target = ByPriority ? FindForemost() : Targets.Value[0].SceneObject.Find<ITargetable>();
        if (ByPriority && target is null)
            return Outcome.Failure;

        AI.SetTarget(target);
        return Outcome.Success;
    }

    private ITargetable? FindForemost()
    {
        ITargetable? foremost = null;
        foreach (var entry in Targets.Value)
        {
            // Only a strictly higher priority replaces the find, so a tie goes to the earlier
            // entry: priorities 1, 3, 3 give the second.
            if (entry.SceneObject.TryFind(out ITargetable? target)
                && (foremost is null || target.TargetPriority > foremost.TargetPriority))
                foremost = target;
        }

        return foremost;
    }
}
