/*
 * Resumes at the child that was still running, because the index outlives a tick and returns to
 * zero only in OnStart.
 */
namespace Orvane.Engine.BehaviourTrees;

/// <summary>Runs its children one after another, until one fails.</summary>
public sealed class Sequence : Composite
{
    private int _current;

    protected override void OnStart() => _current = 0;

    /// <summary>
    /// With no children the loop is skipped and the sequence succeeds.
    /// </summary>
    protected override Outcome OnTick()
    {
        for (; _current < Children.Length; _current++)
        {
            if (Children[_current].Tick() is not Outcome.Success and var outcome)
                return outcome;
        }

        return Outcome.Success;
    }
}
