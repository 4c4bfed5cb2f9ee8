/*
 * Follows food through the hub's events and sets the penalty of the graph node nearest to each
 * piece. Positions gather in two lists until the path service runs the queued callbacks, which
 * write and empty them.
 */
using Data;

namespace AI;

/// <summary>Gives the node under a piece of food a penalty of its own, from when it appears until it goes.</summary>
public sealed class FoodPenaltyModifier : SceneComponent
{
    [Serialized] private uint _initialPenalty = GridGraph.BasePenalty;
    [Serialized] private uint _foodPenalty;
    [Serialized, Auto] private PathService _pathService = null!;

    private readonly List<Vector3> _positionsToAdd = new(2048);
    private readonly List<Vector3> _positionsToRemove = new(2048);
    private Action _addCallback = null!;
    private Action _removeCallback = null!;

    public void FoodModifierAdded(Vector3 pos)
    {
        _positionsToAdd.Add(pos);
        _pathService.QueueWork(_addCallback);
    }

    public void FoodModifierRemoved(Vector3 pos)
    {
        _positionsToRemove.Add(pos);
        _pathService.QueueWork(_removeCallback);
    }

    /// <summary>
    /// Both callbacks must exist before the first event, because the handlers pass them to
    /// QueueWork.
    /// </summary>
    protected override void OnFirstFrame()
    {
        (_addCallback, _removeCallback) = (AddFoodPenalties, RemoveFoodPenalties);
        Hub.FoodModifierAdded.Subscribe(FoodModifierAdded).Until(Lifetime);
        Hub.FoodModifierRemoved.Subscribe(FoodModifierRemoved).Until(Lifetime);
    }

    private void AddFoodPenalties() => Write(_positionsToAdd, _foodPenalty);

    private void RemoveFoodPenalties() => Write(_positionsToRemove, _initialPenalty);

    private void Write(List<Vector3> positions, uint penalty)
    {
        // A position with no node near it is passed over. The penalty is set, not added, so two
        // pieces on one node cost the same as one.
        foreach (var position in positions)
            _pathService.FindNearestNode(position.XY())?.SetPenalty(penalty);

        // Without this, the next callback would write the old positions again.
        positions.Clear();
    }
}
