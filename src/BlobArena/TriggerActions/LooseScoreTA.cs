using Blobs;
using Referencing;

namespace TriggerActions;

/// <summary>Takes likes from a blob at each of one kind of the trigger's events, and can push it away.</summary>
public abstract class LooseScoreTA : ScoreLossAction
{
    [Serialized] private bool _applyPushAway;
    [Serialized] private float _pushAwayForce;

    /// <summary>The likes that a hit takes for each unit of mass when it spawns no food.</summary>
    [Serialized] private float _scoreLossPerTick = 0.5f;

    protected override void OnCreated()
    {
        if (_applyPushAway)
            Trigger.OnStay2D.Subscribe(PushAway).Until(Lifetime);

        base.OnCreated();
        PerformSubscription();
    }

    protected abstract void PerformSubscription();

    protected void TryToLooseMass(Collider collider)
    {
        if (!collider.TryGetPhysRef(out Blob? blob) || !blob.CanBeConsumed)
            return;

        if (SpawnFood)
            TakeShare(blob, collider);
        else
            blob.LooseScore(blob.Mass * _scoreLossPerTick, SceneObject);

        ConsumeIfEmptied(blob);
    }

    private void PushAway(Collider collider)
    {
        if (collider.TryGetPhysRef(out Blob? blob))
            blob.ApplyPushForce((blob.Position - Transform.Position2D).NormalisedOrZero() * _pushAwayForce);
    }
}
