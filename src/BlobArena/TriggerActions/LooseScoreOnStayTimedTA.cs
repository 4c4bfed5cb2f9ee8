using Blobs;
using Referencing;
using SignalsFramework;
using UpdateSys;

namespace TriggerActions;

/// <summary>
/// Takes likes from a blob as it enters the trigger, and again at an interval for as long as it stays.
/// </summary>
public sealed class LooseScoreOnStayTimedTA : ScoreLossAction
{
    /// <summary>Seconds between two losses of one blob.</summary>
    [Serialized] private float _looseEachX = 1;

    /// <summary>When each blob in the trigger last lost likes, on the game clock.</summary>
    private readonly Dictionary<Blob, float> _timeLookup = new(8);

    public Subject<Unit> BlobScoreLost { get; } = new();

    protected override void OnCreated()
    {
        Trigger.OnEntry2D.Subscribe(TryToLooseMass).Until(Lifetime);
        Trigger.OnStay2D.Subscribe(TryToLooseMass).Until(Lifetime);
        base.OnCreated();
    }

    // Its trigger forgets the blobs it held when the two are disabled together, so no exits will come for them.
    protected override void OnDisabled() => _timeLookup.Clear();

    protected override void OnBlobExit(Blob blob)
    {
        base.OnBlobExit(blob);
        _timeLookup.Remove(blob);
    }

    private void TryToLooseMass(Collider collider)
    {
        if (!collider.TryGetPhysRef(out Blob? blob) || !blob.CanBeConsumed)
            return;

        var now = UpdateSystem.TimeTotal;
        if (now - _timeLookup.GetValueOrDefault(blob) < _looseEachX)
            return;

        TakeShare(blob, collider);
        ConsumeIfEmptied(blob);
        BlobScoreLost.Fire();
        _timeLookup[blob] = now;
    }
}
