using SignalsFramework;
using UpdateSys;

namespace Tweening;

/// <summary>
/// A tweener between two authored ends. It is updated only while a tween runs, and stops when disabled.
/// </summary>
public abstract class ABTweener : Tweener, IUpdatable
{
    public Subject<Unit> AReached { get; } = new();

    public Subject<Unit> BReached { get; } = new();

    public virtual ABState CurrentState { get; protected set; }

    /// <summary>Starts a tween to A, in place of any that is running.</summary>
    public void DoA() => Do(ABState.AState);

    /// <summary>Starts a tween to B, in place of any that is running.</summary>
    public void DoB() => Do(ABState.BState);

    /// <summary>Jumps to A. Whether that stops a tween or fires <see cref="AReached"/> depends on the kind.</summary>
    public void ForceA() => Force(ABState.AState);

    /// <summary>Jumps to B. Whether that stops a tween or fires <see cref="BReached"/> depends on the kind.</summary>
    public void ForceB() => Force(ABState.BState);

    private bool _stepping;

    public override void Stop()
    {
        IsRunning = false;
        StopUpdates();
    }

    public void OnSystemUpdate(float deltaTime)
    {
        // The dispatcher drops a stopped tweener only at its next pass: one stopped earlier in this pass, or forced to
        // an end that stops it, must take no further step.
        if (_stepping)
            Step(deltaTime);
    }

    /// <summary>Advances the running tween by one frame.</summary>
    protected abstract void Step(float deltaTime);

    protected abstract void Do(ABState end);

    protected abstract void Force(ABState end);

    protected override void OnDisabled() => Stop();

    protected void StartUpdates()
    {
        _stepping = true;
        UpdateSystemExt.StartUpdate(this);
    }

    /// <summary>Ends the updates and leaves the tween's own state as it is.</summary>
    protected void StopUpdates()
    {
        _stepping = false;
        UpdateSystemExt.StopUpdate(this);
    }

    /// <summary>Records the end as the current state, and announces it.</summary>
    protected void Reach(ABState end)
    {
        CurrentState = end;
        Announce(end);
    }

    protected void Announce(ABState end) => end.Pick(AReached, BReached).Fire();
}
