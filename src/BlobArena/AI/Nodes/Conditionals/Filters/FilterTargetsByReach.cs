using Data.Contracts;

namespace AI.Nodes.Conditionals.Filters;

/// <summary>Drops the targets that there is no getting at: protected ones, and those where the blob does not fit.</summary>
internal sealed class FilterTargetsByReach : TargetFilter
{
    protected override bool Rejects(SceneObject target) =>
        !target.TryFind(out IFood? food)
        || !food.CanBeConsumed
        || PathService.Current?.CanReach(AI.Position, food.Position, AI.Clearance) != true;
}
