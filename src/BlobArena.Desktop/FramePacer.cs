using static SDL.SDL3;

namespace BlobArena.Desktop;

/// <summary>Sleeps between frames to hold a frame rate, and tells how much game time each frame stands for.</summary>
internal sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    // When the latest frame was due. Counting from there, not from waking, keeps the jitter of sleep out of the motion.
    private ulong _due = SDL_GetTicksNS();

    /// <summary>Forgets the time since the last frame, as after a spell in which none ran.</summary>
    public void Restart() => _due = SDL_GetTicksNS();

    /// <param name="frameRate">Frames a second; 0 or less for as many as there is time for.</param>
    /// <returns>The frame's time in seconds.</returns>
    public float WaitForNextFrame(int frameRate)
    {
        var period = frameRate > 0 ? (ulong)(NanosecondsPerSecond / frameRate) : 0;
        var previous = _due;
        var now = SDL_GetTicksNS();

        _due += period;
        if (now < _due)
            SDL_DelayNS(_due - now);
        else if (now - _due > period / 2)
            _due = now;

        return (float)((_due - previous) / NanosecondsPerSecond);
    }
}
