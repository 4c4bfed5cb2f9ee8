namespace Orvane.Engine.Diagnostics;

/// <summary>
/// Tells a listener which part of the frame is at work, so that it can share out time or memory. Without a listener a
/// section costs one comparison at each end.
/// </summary>
public static class Profiler
{
    private static object? _current;

    /// <summary>
    /// Hears a section whenever work leaves it, for good or for a section within it; null stands for the work outside
    /// all sections. Change it between frames only.
    /// </summary>
    public static Action<object?>? Listener { get; set; }

    /// <param name="section">A name, or the object that is about to work.</param>
    public static Scope Enter(object section) => Listener is null ? default : new Scope(SwitchTo(section));

    internal static void Reset() => (Listener, _current) = (null, null);

    private static object? SwitchTo(object? section)
    {
        var left = _current;
        _current = section;
        Listener!(left);
        return left;
    }

    /// <summary>Returns to the outer section when disposed.</summary>
    public readonly ref struct Scope(object? outer)
    {
        public void Dispose()
        {
            if (Listener is not null)
                SwitchTo(outer);
        }
    }
}
