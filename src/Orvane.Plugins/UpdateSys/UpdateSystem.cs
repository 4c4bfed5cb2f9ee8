using EntitiesExt.SystemGroups;

namespace UpdateSys;

/// <summary>Hands out the per-frame, fixed-step and late calls in scaled time, and keeps the game clock.</summary>
[InGroup<AfterSimulationGroup>(Turn.Early)]
public sealed class UpdateSystem : EntitySystem
{
    // Summed in double precision: after some hours, a float would round every frame's step noticeably.
    private static double _timeTotal;

    private readonly UpdatePass<IUpdatable> _updatables =
        new("[Update]", static (updatable, step) => updatable.OnSystemUpdate(step));

    private readonly UpdatePass<ISecondUpdatable> _secondUpdatables =
        new("[Update]", static (updatable, step) => updatable.OnSystemSecondUpdate(step));

    private readonly UpdatePass<IFixedUpdatable> _fixedUpdatables =
        new("[FixedUpdate]", static (updatable, step) => updatable.OnSystemFixedUpdate(step));

    private readonly UpdatePass<ILateUpdatable> _lateUpdatables =
        new("[LateUpdate]", static (updatable, step) => updatable.OnSystemLateUpdate(step));

    /// <summary>Multiplies every step that is handed out; 0 while the game is paused.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>The game clock: scaled seconds since the application started.</summary>
    public static float TimeTotal => (float)_timeTotal;

    public void StartUpdate(IUpdatable updatable) => _updatables.Start(updatable);

    public void StopUpdate(IUpdatable updatable) => _updatables.Stop(updatable);

    public void StartSecondUpdate(ISecondUpdatable updatable) => _secondUpdatables.Start(updatable);

    public void StopSecondUpdate(ISecondUpdatable updatable) => _secondUpdatables.Stop(updatable);

    public void StartFixedUpdate(IFixedUpdatable updatable) => _fixedUpdatables.Start(updatable);

    public void StopFixedUpdate(IFixedUpdatable updatable) => _fixedUpdatables.Stop(updatable);

    public void StartLateUpdate(ILateUpdatable updatable) => _lateUpdatables.Start(updatable);

    public void StopLateUpdate(ILateUpdatable updatable) => _lateUpdatables.Stop(updatable);

    protected override void OnCreated()
    {
        Routines.Every(FramePhase.FixedStep, () => _fixedUpdatables.Run(Clock.FixedStep * TimeScale), Lifetime);
        Routines.Every(FramePhase.Late, () => _lateUpdatables.Run(Clock.FrameTime * TimeScale), Lifetime);
    }

    protected override void OnUpdate()
    {
        var step = Clock.FrameTime * TimeScale;
        _timeTotal += step;
        _updatables.Run(step);
        _secondUpdatables.Run(step);
    }

    [OnStartup(StartupPhase.Reset)]
    private static void Reset() => (TimeScale, _timeTotal) = (1, 0);
}
