namespace TriggerActions;

/// <summary>Takes likes from a blob each time it enters the trigger.</summary>
public sealed class LooseScoreOnEntryTA : LooseScoreTA
{
    protected override void PerformSubscription() => Trigger.OnEntry2D.Subscribe(TryToLooseMass).Until(Lifetime);
}
