namespace Orvane.Engine;

/// <summary>
/// One run of an application. A host (the window, or the headless harness) starts it, hands it each frame's time and
/// input, and takes what it drew and mixed. A process holds one runtime at a time.
/// </summary>
public sealed class Runtime : IDisposable
{
    private Runtime(RuntimeOptions options)
    {
        Options = options;
        Types = TypeCatalogue.Of(options.Assemblies);
        Content = new ContentLibrary(options.Content, Types);
    }

    /// <summary>The runtime that is running. Nothing in the engine works without one.</summary>
    public static Runtime Current { get; private set; } = null!;

    public RuntimeOptions Options { get; }

    public TypeCatalogue Types { get; }

    public ContentLibrary Content { get; }

    /// <summary>Ends when the runtime is disposed; what lives for the whole run subscribes until then.</summary>
    public Lifetime Lifetime { get; } = new();

    public Scene Scene { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public SoundMixer Sound { get; } = new();

    /// <summary>Created once the early start-up hooks have run.</summary>
    public World World { get; private set; } = null!;

    public InputState Input { get; } = new();

    public UiSystem Ui { get; } = new();

    public RenderSystem Rendering { get; } = new();

    public DebugOverlay Overlay { get; } = new();

    internal RoutineScheduler Scheduler { get; } = new();

    /// <summary>Resets every static, loads the content and brings the scene to life.</summary>
    /// <exception cref="ContentException">The content has faults; the exception lists them all.</exception>
    public static Runtime Start(RuntimeOptions options)
    {
        Current?.Dispose();
        var runtime = new Runtime(options);
        Current = runtime;
        try
        {
            runtime.Boot();
            return runtime;
        }
        catch
        {
            runtime.Dispose();
            throw;
        }
    }

    /// <summary>Runs one frame that took the given real time.</summary>
    public void RunFrame(float seconds)
    {
        Clock.BeginFrame(seconds);

        using (Profiler.Enter(Sections.Input))
        {
            Input.BeginFrame();
            Ui.HandleInput(Input, Clock.FrameTime);
        }

        while (Clock.TryTakeFixedStep())
        {
            Scene.RunFirstFrameHooks();
            Physics.BeginFixedStep();
            Scheduler.Run(FramePhase.FixedStep);
        }

        Physics.ShowBetweenSteps(Clock.StepBlend);

        Scene.RunFirstFrameHooks();
        Scene.RunFrameHooks();
        Scheduler.Run(FramePhase.Frame);

        World.Update();
        Scheduler.Run(FramePhase.Late);
        Present();

        Scheduler.Run(FramePhase.EndOfFrame);
        Scene.DestroyPending();
    }

    public void SetFocused(bool focused) => Announce(App.FocusChanged, focused);

    public void SetPaused(bool paused) => Announce(App.PauseChanged, paused);

    /// <summary>Ends the run as a user does: the application is paused, told that it quits, and torn down.</summary>
    public void Quit()
    {
        SetPaused(true);
        Announce(App.Quitting, Unit.Value);
        Dispose();
    }

    /// <summary>Tears the run down without telling the application, which therefore saves nothing.</summary>
    public void Dispose()
    {
        if (Lifetime.IsEnded)
            return;

        Scene.DestroyAll();
        Lifetime.End();
    }

    private void Boot()
    {
        Log.Reset();
        Profiler.Reset();
        Clock.Reset();
        Rng.Seed(Options.Seed);
        App.Reset();
        Display.Reset(Options.ScreenWidth, Options.ScreenHeight);
        Types.RunStartupHooks(StartupPhase.Reset);

        var scene = Options.Scene is null ? null : Content.LoadAll(Options.Scene);
        Types.RunStartupHooks(StartupPhase.Early);
        World = new World(Lifetime);
        World.AddSystemsAmong(Types.All);
        Types.RunStartupHooks(StartupPhase.BeforeScene);
        if (scene is not null)
            Scene.Load(scene);

        Types.RunStartupHooks(StartupPhase.AfterScene);
    }

    private void Present()
    {
        using (Profiler.Enter(Sections.Animation))
            Rendering.Advance(Clock.FrameTime);

        using (Profiler.Enter(Sections.WorldDrawing))
            Rendering.DrawWorld();

        using (Profiler.Enter(Sections.Canvas))
        {
            Ui.Draw(Rendering.IsDrawing ? Rendering.DrawList : null, Clock.FrameTime);
            Overlay.Draw(Rendering);
        }

        using (Profiler.Enter(Sections.Sound))
            Sound.Advance(Clock.FrameTime);
    }

    private static void Announce<T>(Subject<T> subject, T value)
    {
        try
        {
            subject.OnNext(value);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
