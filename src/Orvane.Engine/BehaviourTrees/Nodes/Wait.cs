/*
 * Fixes its end time once, in OnStart, so changing the seconds during a wait has no effect on it.
 */
namespace Orvane.Engine.BehaviourTrees;

/// <summary>Runs for some seconds, and then succeeds.</summary>
public sealed class Wait : BehaviourNode
{
    [Serialized(IsShorthand = true)] private NumberVariable _seconds = new();

    private double _until;

    protected override void OnStart() => _until = Clock.PreciseNow + _seconds.Value;

    protected override Outcome OnTick() => Clock.PreciseNow >= _until ? Outcome.Success : Outcome.Running;
}
