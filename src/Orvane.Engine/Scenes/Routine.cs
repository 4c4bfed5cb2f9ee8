/*
 * Wraps an iterator of delays: each step runs it to its next yield and turns the delay found there
 * into a phase, an earliest time and an earliest frame, which the scheduler checks before it steps
 * again.
 */
namespace Orvane.Engine.Scenes;

/// <summary>Work that is spread over frames. One that throws is logged and ends.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Delay> _steps;
    private readonly Lifetime _lifetime;
    private bool _isStopped;
    private double _dueTime;
    private int _dueFrame;

    internal Routine(IEnumerator<Delay> steps, Lifetime lifetime) => (_steps, _lifetime) = (steps, lifetime);

    public bool IsRunning => !_isStopped && !_lifetime.IsEnded;

    internal FramePhase Phase { get; private set; }

    internal bool IsDue => Clock.FrameCount >= _dueFrame && Clock.PreciseNow >= _dueTime;

    public void Stop() => _isStopped = true;

    internal void Step()
    {
        try
        {
            if (!_steps.MoveNext())
            {
                Stop();
                return;
            }

            Phase = _steps.Current.Phase;
            _dueTime = Clock.PreciseNow + _steps.Current.Duration;
            // Frame waits for a later frame even without a duration; 0 lets the other phases come
            // due within the same one.
            _dueFrame = Phase == FramePhase.Frame ? Clock.FrameCount + 1 : 0;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
