using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Inkmarch.Desktop;

/// <summary>
/// Feeds the sound device from a mixer, on the device's own thread, so that a slow frame never leaves it without
/// samples. Without a device the game is silent and nothing is mixed.
/// </summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;

    private readonly Mixer mixer;
    private readonly Log log;
    private readonly SDL_AudioStream* stream;
    private GCHandle self;
    private float[] samples = [];
    private bool faulted;

    public Speaker(Mixer mixer, Log log)
    {
        (this.mixer, this.log) = (mixer, log);
        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Samples.Rate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle.ToIntPtr(self));
        }

        if (stream == null || !SDL_ResumeAudioStreamDevice(stream))
        {
            log.Write($"Playing without sound: {SDL_GetError()}");
        }
    }

    /// <summary>Hands the sounds that the last frames began to the mixer's voices. Call it after the frames.</summary>
    public void Feed()
    {
        if (stream != null)
        {
            mixer.HandOver();
        }
    }

    public void Dispose()
    {
        if (stream != null)
        {
            // This waits for a call of Fill that is under way, and no other comes after it.
            SDL_DestroyAudioStream(stream);
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(IntPtr speaker, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        if (bytesWanted > 0 && GCHandle.FromIntPtr(speaker).Target is Speaker { } listening)
        {
            listening.Put(stream, bytesWanted / sizeof(float) / Channels * Channels);
        }
    }

    private void Put(SDL_AudioStream* into, int count)
    {
        if (samples.Length < count)
        {
            samples = new float[count];
        }

        var buffer = samples.AsSpan(0, count);
        try
        {
            if (!faulted)
            {
                mixer.Render(buffer);
            }
        }
        catch (Exception fault)
        {
            // An exception must not leave this thread, which the device owns: one line in the log, and silence.
            faulted = true;
            log.Write($"Fault: {fault}");
        }

        if (faulted)
        {
            buffer.Clear();
        }

        fixed (float* first = samples)
        {
            SDL_PutAudioStreamData(into, (nint)first, count * sizeof(float));
        }
    }
}
