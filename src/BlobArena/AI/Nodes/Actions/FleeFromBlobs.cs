using AI.Data;

namespace AI.Nodes.Actions;

/// <summary>Runs from the blobs in a list, whichever they are at the time.</summary>
public sealed class FleeFromBlobs : FleeAction
{
    public SharedBlobList FleeFrom = new();

    protected override int ThreatCount => FleeFrom.Value.Count;

    protected override (Vector2 Position, float SqrRadius) ThreatAt(int index) =>
        (FleeFrom.Value[index].Position, FleeFrom.Value[index].SqrMassRadius);
}
