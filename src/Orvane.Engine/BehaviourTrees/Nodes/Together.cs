namespace Orvane.Engine.BehaviourTrees;

/// <summary>
/// Keeps all of its children going side by side, and never ends by itself. A child that comes to the end of a longer run
/// starts its next within the same tick, so that no tick is spent idle.
/// </summary>
public sealed class Together : Composite
{
    protected override Outcome OnTick()
    {
        foreach (var child in Children)
        {
            var wasRunning = child.IsRunning;
            if (child.Tick() != Outcome.Running && wasRunning)
                child.Tick();
        }

        return Outcome.Running;
    }
}
