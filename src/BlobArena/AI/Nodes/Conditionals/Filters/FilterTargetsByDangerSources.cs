/*
 * Asks the danger system, fetched once on creation, about the food of each target that the base
 * tick walks through.
 */
using DangerSources;
using Data.Contracts;
using EntitiesExt;

namespace AI.Nodes.Conditionals.Filters;

/// <summary>Drops the edible targets that lie close to a danger.</summary>
public sealed class FilterTargetsByDangerSources : TargetFilter
{
    public NumberVariable DangerTestDistance = new(2);

    private DangerSourceSystem _dangers = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        _dangers = EntitiesBridge.FetchSystem<DangerSourceSystem>();
    }

    /// <summary>
    /// A target with no food on it passes untested and stays listed.
    /// </summary>
    protected override bool Rejects(SceneObject target) =>
        target.TryFind(out IFood? food) && _dangers.HasSourceInRadius(food.Position, DangerTestDistance.Value);
}
