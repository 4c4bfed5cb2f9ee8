namespace UtilityGame;

/// <summary>Ready-made routines that wait on engine time.</summary>
public static class CoroutineUtils
{
    public static IEnumerator<Delay> StartWaiting(float time, Action done)
    {
        yield return Delay.Seconds(time);
        done();
    }

    /// <summary>Waits in whole increments, and reports the time passed or the time left after each.</summary>
    public static IEnumerator<Delay> StartWaiting(
        float time, Action done, float increment, Action<float> tick, bool countUp = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(increment);
        var (elapsed, remaining) = (0f, time);
        while (remaining > 0)
        {
            yield return Delay.Seconds(increment);
            elapsed += increment;
            remaining -= increment;
            tick(countUp ? elapsed : remaining);
        }

        done();
    }
}
