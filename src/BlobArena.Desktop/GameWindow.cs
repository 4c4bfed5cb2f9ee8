/*
 * Opens a hidden SDL window with an OpenGL 3.3 core context and wraps the calls the rest of the
 * program makes on it. The constructor's order matters: hints come before SDL_Init, context
 * attributes before the window, and the window before its context. Show reveals the window once
 * the caller is ready, and Present swaps in each drawn frame. Text input and vertical sync
 * remember their last setting, so callers may repeat a request cheaply.
 */
using SDL;
using static SDL.SDL3;

namespace BlobArena.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Blob Arena";
    private const int PreferredHeight = 960;
    private const float PortraitAspect = 9f / 16;

    // Leaves room for the title bar.
    private const float MostOfDisplay = 0.92f;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private bool _takesText;
    /// <summary>
    /// Null until the first request, so that one reaches SDL whether it asks for on or off.
    /// </summary>
    private bool? _verticalSync;

    /// <exception cref="StartupException">There is no display, or it lacks OpenGL 3.3.</exception>
    public GameWindow(WindowSize? size)
    {
        SDL_SetAppMetadata(Title, "1.0", "com.orvane.blobarena");
        // Keeps SDL from catching interrupt and terminate signals and turning them into quit
        // events, which leaves them to the program.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Lets the click that brings the window into focus count as a click in the game too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Merely trying Wayland without its runtime folder prints an error.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display the library falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("Blob Arena needs a display to open its window on, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var (width, height) = size ?? FitDisplay();
        _window = SDL_CreateWindow(Title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        // Skipping the context when the window failed lets one check cover both failures.
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new StartupException($"Blob Arena needs OpenGL 3.3, which this display lacks: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(_window, WindowSize.Least.Width, WindowSize.Least.Height);
    }

    public WindowSize PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            // Never below 1 by 1, so callers can divide by either side.
            return new WindowSize(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    public static void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"Cannot open {url}: {SDL_GetError()}");
    }

    /// <summary>Turns a point of a window event into pixels from the lower left corner.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        // Events count in window units from the top, pixels here from the bottom. At a density of
        // 2 and 1920 pixels of height, y = 100 becomes 1920 - 200 = 1720.
        var density = SDL_GetWindowPixelDensity(_window);
        return new Vector2(x * density, PixelSize.Height - y * density);
    }

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            // The surface borrows the pinned pixels instead of copying them, so it must be
            // destroyed before the fixed block ends. The last argument is the bytes in a row, at
            // four a pixel.
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, 4 * icon.Width);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void SetTextInput(bool wanted)
    {
        if (wanted == _takesText)
            return;

        _takesText = wanted;
        if (wanted)
            SDL_StartTextInput(_window);
        else
            SDL_StopTextInput(_window);
    }

    public void SetVerticalSync(bool wanted)
    {
        if (wanted != _verticalSync)
            SDL_GL_SetSwapInterval(wanted ? 1 : 0);
        _verticalSync = wanted;
    }

    public void Show() => SDL_ShowWindow(_window);

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        // The context goes before the window it belongs to, and SDL itself last.
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static WindowSize FitDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        // The scale is 0 when SDL cannot tell it, hence the floor of 1.
        var height = PreferredHeight * MathF.Max(1, SDL_GetDisplayContentScale(display));

        SDL_Rect usable;
        // Both limits are heights: the usable one, and the one at which a portrait window fills
        // the usable width. On 1366x768 that gives 0.92 * 768 = 706.56, so a window of 397x706. If
        // the bounds are unknown, the preferred height stands.
        if (SDL_GetDisplayUsableBounds(display, &usable))
            height = MathF.Min(height, MostOfDisplay * MathF.Min(usable.h, usable.w / PortraitAspect));

        return new WindowSize((int)MathF.Round(height * PortraitAspect), (int)height);
    }
}
