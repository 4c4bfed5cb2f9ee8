using Data.Contracts;

namespace AI.Nodes.Conditionals.Filters;

/// <summary>Drops the targets that are too far from the opponent's centre. It succeeds even if none is left.</summary>
public sealed class FilterTargetsByDistance : TargetFilter
{
    /// <summary>Read once, as the tree is built.</summary>
    public NumberVariable MaxDistance = new();

    private float _sqrMaxDistance;

    protected override void OnCreated()
    {
        base.OnCreated();
        _sqrMaxDistance = MaxDistance.Value * MaxDistance.Value;
    }

    protected override Outcome OnTick()
    {
        base.OnTick();
        return Outcome.Success;
    }

    protected override bool Rejects(SceneObject target) =>
        target.TryFind(out ITargetable? targetable)
        && Vector2.DistanceSquared(targetable.Position, AI.Position) > _sqrMaxDistance;
}
