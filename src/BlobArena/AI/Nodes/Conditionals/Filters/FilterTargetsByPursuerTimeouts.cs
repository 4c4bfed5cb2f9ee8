using Data.Contracts;

namespace AI.Nodes.Conditionals.Filters;

/// <summary>Drops the targets that the opponent has lately given up on.</summary>
public sealed class FilterTargetsByPursuerTimeouts : TargetFilter
{
    protected override bool Rejects(SceneObject target) =>
        target.TryFind(out ITargetable? targetable) && AI.HasTimeoutFor(targetable);
}
