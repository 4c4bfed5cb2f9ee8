/*
 * Turns the hub's events about hazards into penalties on the path graph. Each event notes an area
 * in one of two lists and queues a callback with the path service, which later writes the
 * penalties for the whole list. The scale factor on removal must match the one on arrival, or the
 * two walks cover different nodes.
 */
using Data;

namespace AI;

/// <summary>Makes the nodes around every hazard costly while it is in play, so that paths lead around it.</summary>
public sealed class DangerSourcePenaltyModifier : SceneComponent
{
    [Serialized] private uint _initialPenalty = GridGraph.BasePenalty;
    [Serialized] private uint _spikePenalty;

    /// <summary>Node steps for each unit of a hazard's scale factor.</summary>
    [Serialized] private int _searchDepth = 2;

    [Serialized, Auto] private PathService _pathService = null!;

    private readonly List<PenaltyDepthData> _positionsToAdd = new(64);
    private readonly List<PenaltyDepthData> _positionsToRemove = new(64);
    private readonly List<GridNode> _reached = new(128);
    private Action _addCallback = null!;
    private Action _removeCallback = null!;

    public void DangerSourceAdded(Vector3 pos, float scaleFactor)
    {
        _positionsToAdd.Add(AreaOf(pos, scaleFactor));
        _pathService.QueueWork(_addCallback);
    }

    public void DangerSourceRemoved(Vector3 pos, float scaleFactor)
    {
        _positionsToRemove.Add(AreaOf(pos, scaleFactor));
        _pathService.QueueWork(_removeCallback);
    }

    /// <summary>
    /// The callbacks are set before the subscriptions, whose handlers queue them. Keeping them in
    /// fields saves making a delegate for each event.
    /// </summary>
    protected override void OnFirstFrame()
    {
        (_addCallback, _removeCallback) = (AddPenalties, RemovePenalties);
        Hub.DangerSourceAdded.Subscribe(DangerSourceAdded).Until(Lifetime);
        Hub.DangerSourceRemoved.Subscribe(DangerSourceRemoved).Until(Lifetime);
    }

    /// <summary>
    /// Rounds up, so a part of a step counts as a whole one: depth 2 and scale 1.3 give 2.6, and so
    /// 3 steps.
    /// </summary>
    private PenaltyDepthData AreaOf(Vector3 pos, float scaleFactor) =>
        new(pos, (int)MathF.Ceiling(_searchDepth * scaleFactor));

    private void AddPenalties() => Write(_positionsToAdd, _spikePenalty);

    private void RemovePenalties() => Write(_positionsToRemove, _initialPenalty);

    /// <summary>
    /// Sets the penalty rather than adding to it, so the last write to a node stands.
    /// </summary>
    private void Write(List<PenaltyDepthData> areas, uint penalty)
    {
        foreach (var (position, depth) in areas)
        {
            if (_pathService.FindNearestNode(position.XY()) is not { } centre)
                continue;

            _pathService.WalkFrom(centre, depth, _reached);
            foreach (var node in _reached)
                node.SetPenalty(penalty);
        }

        // The first callback to run handles all that has gathered. Three hazards added before it
        // leave the other two callbacks an empty list.
        areas.Clear();
    }

    private readonly record struct PenaltyDepthData(Vector3 Position, int Depth);
}
