namespace Orvane.Engine.BehaviourTrees;

/// <summary>
/// Tries its children in order, until one does not fail. While one runs, every <see cref="Branch"/> above it is tested
/// again at each tick, and takes over as soon as it opens.
/// </summary>
public sealed class Selector : Composite
{
    private int _current;

    protected override void OnStart() => _current = 0;

    protected override Outcome OnTick()
    {
        for (var i = 0; i < _current; i++)
        {
            if (Children[i] is Branch branch && branch.TryOpen())
            {
                // The old branch ends before the new one acts, or its end hooks would undo what that did.
                Children[_current].Stop();
                _current = i;
            }
        }

        for (; _current < Children.Length; _current++)
        {
            if (Children[_current].Tick() is not Outcome.Failure and var outcome)
                return outcome;
        }

        return Outcome.Failure;
    }
}
