using AI.Data;
using Blobs;
using EntitiesExt;

namespace AI.Nodes;

/// <summary>Finds the blobs near an opponent for which the most that they can eat compares as asked with a mass.</summary>
public sealed class CheckForBlobsInRadius : BehaviourNode
{
    /// <summary>From rim to rim.</summary>
    public NumberVariable CheckDistance = new();

    /// <summary>The opponent to look around; the tree's own if there is none.</summary>
    public TransformVariable CheckFrom = new();

    public NumberVariable Mass = new();
    public Comparer Equality;
    public SharedBlobList Results = new();
    public TransformListVariable ResultTrms = new();
    public FlagVariable IgnoreSelf = new(true);

    private readonly List<Blob> _nearby = new(20);
    private BlobSystem _blobSystem = null!;
    private AbstractAI _ai = null!;
    private Blob _blob = null!;

    protected override void OnCreated()
    {
        var reference = CheckFrom.Value?.SceneObject ?? Owner;
        (_ai, _blob) = (reference.Get<AbstractAI>(), reference.Get<Blob>());
        _blobSystem = EntitiesBridge.FetchSystem<BlobSystem>();
    }

    protected override Outcome OnTick()
    {
        Results.Value.Clear();
        ResultTrms.Value.Clear();
        _blobSystem.FindBlobsInRadius(_ai.Position, _ai.Radius + CheckDistance.Value, _nearby);
        if (IgnoreSelf.Value)
            _blob.RemoveSelfFrom(_nearby);

        foreach (var blob in _nearby)
        {
            if (!Matches(blob.Mass * blob.FoodThresholdMultiplier))
                continue;

            Results.Value.Add(blob);
            ResultTrms.Value.Add(blob.Transform);
        }

        return SuccessIf(Results.Value.Count > 0);
    }

    private bool Matches(float mostEdible) => Equality switch
    {
        Comparer.Less => mostEdible < Mass.Value,
        Comparer.LessEqual => mostEdible <= Mass.Value,
        Comparer.Greater => mostEdible > Mass.Value,
        _ => mostEdible >= Mass.Value,
    };
}
