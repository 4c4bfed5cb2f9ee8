namespace TriggerActions;

/// <summary>Takes likes from a blob at every check that finds it still in the trigger.</summary>
public sealed class LooseScoreOnStayTA : LooseScoreTA
{
    protected override void PerformSubscription() => Trigger.OnStay2D.Subscribe(TryToLooseMass).Until(Lifetime);
}
