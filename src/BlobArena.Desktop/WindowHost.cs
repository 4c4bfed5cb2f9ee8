/*
 * Builds the renderer, the input translator and the sound device around a window that the caller
 * made, and then drives the game's runtime from a single loop. Run prepares and draws a first
 * frame before it shows the window, then repeats RunFrame, or Idle while minimised, until a quit
 * event or a signal ends the loop. Simulate must come before Draw, because it sets the Display
 * size and fills the draw list that Draw reads. Events change only flags and runtime state, which
 * the loop looks at between steps.
 */
using System.Diagnostics;
using BlobArena.Desktop.Graphics;
using SDL;
using static SDL.SDL3;

namespace BlobArena.Desktop;

/// <summary>Runs the game in the window: hands it events and time, and shows and plays what each frame made.</summary>
internal sealed unsafe class WindowHost : IDisposable
{
    private const string IconSprite = "art/ui/window-icon";

    // How often a minimised game wakes to see whether it has been asked to end.
    private const int MinimisedWakeMs = 200;

    private readonly GameWindow _window;
    private readonly Runtime _runtime;
    private readonly GlRenderer _renderer;
    private readonly InputTranslator _input;
    private readonly SoundDevice? _sound;
    private readonly FramePacer _pacer = new();
    private readonly FrameStatistics _statistics = new();

    private bool _isMinimised;
    private bool _isClosed;

    public WindowHost(GameWindow window, GameLoader loader)
    {
        _window = window;
        // The renderer needs the atlas page but not the runtime, so it is built before the wait
        // for the runtime. What follows that wait reads the runtime's input and content.
        var page = loader.WaitForAtlasPage();
        _renderer = new GlRenderer(loader.Content, page);

        _runtime = loader.WaitForRuntime();
        _input = new InputTranslator(window, _runtime.Input.Feed);
        _renderer.Compile(_runtime.Content.Assets.OfType<Material>());
        window.SetIcon(page.CutOut(_runtime.Content.Get<Sprite>(IconSprite)));

        _sound = SoundDevice.TryOpen();
        _runtime.Sound.HasOutput = _sound is not null;
    }

    /// <summary>
    /// Runs frames until the window is closed or a signal arrives, and then lets the game save and quit.
    /// </summary>
    public FrameStatistics Run(QuitSignals signals)
    {
        // The first frame compiles code and shaders, which the player need not watch.
        Simulate(0);
        // Drawn while still hidden, so that the window has a picture when it appears. The second
        // call presents the same draw list again without another simulation step.
        Draw();
        _window.Show();
        Draw();
        _statistics.RecordFirstFrame();
        _pacer.Restart();

        while (!_isClosed && !signals.Received)
        {
            if (_isMinimised)
                Idle();
            else
                RunFrame();
        }

        // Reached both from a closed window and from a signal, so either way of ending gives the
        // game its chance to save.
        _runtime.Quit();
        return _statistics;
    }

    public void Dispose()
    {
        _sound?.Dispose();
        _runtime.Dispose();
    }

    private void Idle()
    {
        // With null in place of an event, SDL waits but leaves the event in its queue, so
        // HandleEvents still finds it. The time limit lets Run look at the signal flag, which
        // wakes no event wait.
        SDL_WaitEventTimeout(null, MinimisedWakeMs);
        HandleEvents();
        // Keeps the time spent asleep from reaching the game as one long step.
        _pacer.Restart();
    }

    private void RunFrame()
    {
        var seconds = _pacer.WaitForNextFrame(App.TargetFrameRate);
        HandleEvents();
        // The events just handled may have minimised the window. This frame is then dropped, and
        // Run goes on with Idle.
        if (_isMinimised)
            return;

        var start = Stopwatch.GetTimestamp();
        Simulate(seconds);
        var simulated = Stopwatch.GetTimestamp();
        Draw();

        // The second time span runs from the end of the simulation to now, so it covers drawing
        // and Present, with any wait for vertical sync.
        _statistics.Record(
            seconds,
            Stopwatch.GetElapsedTime(start, simulated),
            Stopwatch.GetElapsedTime(simulated),
            _runtime.Rendering.DrawList.Batches.Length);
    }

    private void Simulate(float seconds)
    {
        // Reading the size each frame makes a resize event needless, and the game runs with the
        // size that Draw will use.
        var (width, height) = _window.PixelSize;
        Display.Resize(width, height);
        _runtime.RunFrame(seconds);
        _sound?.Play(_runtime.Sound);
        _window.SetTextInput(_runtime.Ui.WantsText);
    }

    private void Draw()
    {
        var size = new WindowSize(Display.Width, Display.Height);
        _renderer.Draw(_runtime.Rendering.DrawList, _runtime.Rendering.Globals, size);
        _window.SetVerticalSync(App.VerticalSync);
        _window.Present();
    }

    private void HandleEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            _input.Translate(e);
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    // Only sets the flag: the frame under way is still simulated and drawn before
                    // Run leaves its loop.
                    _isClosed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    _runtime.SetFocused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimised(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(false);
                    break;
            }
        }
    }

    private void SetMinimised(bool minimised)
    {
        // Pause changes only on a real change. Maximising a window that was not minimised arrives
        // here with false and does nothing.
        if (minimised == _isMinimised)
            return;

        _isMinimised = minimised;
        _runtime.SetPaused(minimised);
    }
}
