namespace Orvane.Engine.Scenes;

/// <summary>Starts routines and delayed calls that run until a lifetime ends, whatever is active in the scene.</summary>
public static class Routines
{
    /// <summary>Runs the steps up to their first delay at once.</summary>
    public static Routine Start(IEnumerator<Delay> steps, Lifetime lifetime)
    {
        var routine = new Routine(steps, lifetime);
        Runtime.Current.Scheduler.Start(routine);
        return routine;
    }

    public static Routine After(float seconds, Action call, Lifetime lifetime)
    {
        return Start(Steps(), lifetime);

        IEnumerator<Delay> Steps()
        {
            yield return Delay.Seconds(seconds);
            call();
        }
    }

    /// <summary>Makes the call at each later turn of the phase.</summary>
    public static Routine Every(FramePhase phase, Action call, Lifetime lifetime)
    {
        return Start(Steps(), lifetime);

        IEnumerator<Delay> Steps()
        {
            while (true)
            {
                yield return new Delay(phase);
                call();
            }
        }
    }
}
