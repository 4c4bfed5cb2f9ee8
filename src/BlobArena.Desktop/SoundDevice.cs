using SDL;
using static SDL.SDL3;

namespace BlobArena.Desktop;

/// <summary>Plays what the mixer makes each frame, and steers the mixer so that a little is always queued.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BytesPerSecond = SoundMixer.SampleRate * SoundMixer.Channels * sizeof(float);

    // Long enough to ride out a late frame, short enough for a sound to seem immediate.
    private const float QueuedSeconds = 0.05f;

    // A device that stops taking samples must not make the queue grow for ever.
    private const float MostQueuedSeconds = 0.5f;

    private readonly SDL_AudioStream* _stream;

    private SoundDevice(SDL_AudioStream* stream) => _stream = stream;

    /// <returns>Null when there is no device; the game then plays in silence.</returns>
    public static SoundDevice? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = SoundMixer.Channels,
            freq = SoundMixer.SampleRate,
        };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
            return null;

        SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream);
    }

    public void Play(SoundMixer mixer)
    {
        var queued = (float)SDL_GetAudioStreamQueued(_stream) / BytesPerSecond;
        if (queued < MostQueuedSeconds)
        {
            fixed (float* samples = mixer.Samples)
                SDL_PutAudioStreamData(_stream, (nint)samples, mixer.Samples.Length * sizeof(float));
        }

        mixer.Pace = Math.Clamp(2 - queued / QueuedSeconds, 0.5f, 2);
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);
}
