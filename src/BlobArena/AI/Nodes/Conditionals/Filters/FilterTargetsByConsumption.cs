using Data.Contracts;

namespace AI.Nodes.Conditionals.Filters;

/// <summary>Keeps the targets that are light enough for the opponent to eat.</summary>
public sealed class FilterTargetsByConsumption : TargetFilter
{
    protected override bool Rejects(SceneObject target) => !target.TryFind(out IFood? food) || !Blob.CanConsume(food);
}
