/*
 * Steps a new routine at once and keeps it only if it still runs; each phase then steps those that
 * wait for it and are due.
 */
namespace Orvane.Engine.Scenes;

/// <summary>Steps the running routines, oldest first.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        if (routine.IsRunning)
            routine.Step();

        if (routine.IsRunning)
            _routines.Add(routine);
    }

    public void Run(FramePhase phase)
    {
        using var section = Profiler.Enter(Sections.Routines);
        // The count is taken beforehand, so routines that a step adds wait for a later run.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            var routine = _routines[i];
            if (routine.Phase == phase && routine.IsRunning && routine.IsDue)
                routine.Step();
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
