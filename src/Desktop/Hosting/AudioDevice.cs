using SDL;
using static SDL.SDL3;

namespace Pizza.Desktop;

/// <summary>The system's default audio output, fed from the game's thread.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    // Enough to last through a slow frame; a sound that starts in silence is still heard at once.
    const int QueuedFrames = AudioClip.SampleRate / 12;

    readonly SDL_AudioStream* stream;
    readonly Vector2[] frames = new Vector2[QueuedFrames];

    AudioDevice(SDL_AudioStream* stream) => this.stream = stream;

    public Speaker Speaker { get; } = new();

    public bool IsPaused
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            }
        }
    } = true;

    /// <summary>Null when there is no device, and the game is to run silently.</summary>
    public static AudioDevice? TryOpen()
    {
        SoundLibraryMessages.Silence();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return null;
        }

        return new AudioDevice(stream);
    }

    /// <summary>Tops up the device's queue.</summary>
    public void Feed()
    {
        var missing = QueuedFrames - Math.Max(0, SDL_GetAudioStreamQueued(stream)) / sizeof(Vector2);
        if (Speaker.IsSounding && missing > 0)
        {
            Speaker.Mix(frames.AsSpan(0, missing));
            fixed (Vector2* first = frames)
            {
                SDL_PutAudioStreamData(stream, (nint)first, missing * sizeof(Vector2));
            }
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
