namespace AI.Nodes.Actions;

/// <summary>Makes for the target for as long as there is one, and lets go of it when the run ends.</summary>
public sealed class FollowTarget : OpponentNode
{
    protected override Outcome OnTick()
    {
        if (AI.Target is not { } target)
            return Outcome.Failure;

        AI.SetDestination(target.Transform);
        return Outcome.Running;
    }

    protected override void OnEnd() => AI.RemoveTarget();
}
