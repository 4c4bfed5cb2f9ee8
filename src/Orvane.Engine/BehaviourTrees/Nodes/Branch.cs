namespace Orvane.Engine.BehaviourTrees;

/// <summary>
/// Runs a node under conditions. It opens when all of <c>when</c> succeed, and is aborted, which counts as failing, once
/// one of <c>while</c> does not or its time is up.
/// </summary>
public sealed class Branch : BehaviourNode
{
    [Serialized] private BehaviourNode[] _when = [];
    [Serialized] private BehaviourNode[] _while = [];
    [Serialized] private BehaviourNode _do = null!;

    /// <summary>Seconds that a run may last.</summary>
    [Serialized] private NumberVariable _limit = new(float.PositiveInfinity);

    /// <summary>Seconds after a run during which the branch stays shut.</summary>
    [Serialized] private NumberVariable _rest = new();

    private bool _isOpen;
    private double _openedAt;
    private double _shutUntil;

    internal bool TryOpen()
    {
        _isOpen = Clock.PreciseNow >= _shutUntil && AllSucceed(_when);
        _openedAt = Clock.PreciseNow;
        return _isOpen;
    }

    protected override Outcome OnTick()
    {
        var mayGoOn = _do.IsRunning
            ? Clock.PreciseNow - _openedAt < _limit.Value && AllSucceed(_while)
            : _isOpen || TryOpen();
        return mayGoOn ? _do.Tick() : Outcome.Failure;
    }

    protected override void OnEnd()
    {
        if (!_isOpen)
            return;

        _do.Stop();
        _isOpen = false;
        _shutUntil = Clock.PreciseNow + _rest.Value;
    }

    private static bool AllSucceed(BehaviourNode[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (condition.Tick() == Outcome.Success)
                continue;

            condition.Stop();
            return false;
        }

        return true;
    }
}
