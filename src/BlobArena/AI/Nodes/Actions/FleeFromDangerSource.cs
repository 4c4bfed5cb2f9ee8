/*
 * Supplies FleeAction with threats copied from a list of transforms at the start of a run; later
 * changes to that list have no effect until the next run.
 */
using Data.Contracts;

namespace AI.Nodes.Actions;

/// <summary>Runs from the dangers that a list held when the run began.</summary>
public sealed class FleeFromDangerSource : FleeAction
{
    public TransformListVariable FleeFrom = new();

    private readonly List<IDangerSource> _sources = new(32);

    protected override int ThreatCount => _sources.Count;

    protected override (Vector2 Position, float SqrRadius) ThreatAt(int index) =>
        (_sources[index].Position, _sources[index].SqrDangerRadius);

    protected override void OnStart()
    {
        _sources.Clear();
        foreach (var transform in FleeFrom.Value)
        {
            // Entries without a danger source are left out, so ThreatCount may be smaller than the
            // list.
            if (transform.SceneObject.TryFind(out IDangerSource? source))
                _sources.Add(source);
        }
    }
}
