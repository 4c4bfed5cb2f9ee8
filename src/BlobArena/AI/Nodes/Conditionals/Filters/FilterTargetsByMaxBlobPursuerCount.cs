using Data.Contracts;

namespace AI.Nodes.Conditionals.Filters;

/// <summary>Keeps the targets that would stay below their limit of pursuers with one more.</summary>
public sealed class FilterTargetsByMaxBlobPursuerCount : TargetFilter
{
    protected override bool Rejects(SceneObject target) =>
        !target.TryFind(out ITargetable? targetable) || targetable.CurrentBlobPursuers + 1 >= targetable.MaxBlobPursuers;
}
