namespace Inkmarch.Desktop;

/// <summary>Keeps the sound device fed from a mixer. Without a device the game is silent and nothing is mixed.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;
    private const double ShortestQueue = 0.06;
    private const double LongestQueue = 0.25;

    /// <summary>Enough is queued to outlast this many frames as slow as the last one.</summary>
    private const double FramesQueued = 2.5;

    private readonly float[] samples = new float[(int)(LongestQueue * Samples.Rate) * Channels];
    private readonly SDL_AudioStream* stream;

    public Speaker(Log log)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Samples.Rate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        }

        if (stream == null || !SDL_ResumeAudioStreamDevice(stream))
        {
            log.Write($"Playing without sound: {SDL_GetError()}");
        }
    }

    public void Feed(Mixer mixer, double lastFrameSeconds)
    {
        if (stream == null)
        {
            return;
        }

        var wanted = (int)(Math.Clamp(FramesQueued * lastFrameSeconds, ShortestQueue, LongestQueue) * Samples.Rate) * Channels;
        var queued = SDL_GetAudioStreamQueued(stream);
        var missing = wanted - queued / sizeof(float);
        if (queued < 0 || missing <= 0)
        {
            return;
        }

        mixer.Mix(samples.AsSpan(0, missing));
        fixed (float* first = samples)
        {
            SDL_PutAudioStreamData(stream, (nint)first, missing * sizeof(float));
        }
    }

    public void Dispose()
    {
        if (stream != null)
        {
            SDL_DestroyAudioStream(stream);
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
