namespace Inkmarch.Platform.Audio;

/// <summary>One playing of a sound as the rules see it: it moves on by frames, whether or not anybody listens.</summary>
internal sealed class Playback(Sound sound, SoundSource? source, float scale, bool isOneShot)
{
    public Sound Sound => sound;
    public SoundSource? Source => source;
    public float Volume => scale * (source?.Volume ?? 1);
    public float Pitch => MathF.Max(0, source?.Pitch ?? 1);
    public bool Loops => !isOneShot && source is { Loop: true };
    public bool Paused => HeldBySource || HeldByAll;
    public bool IsOver => Stopped || Position >= sound.Length;
    public bool IsRunning => !Paused && Delay <= 0;

    /// <summary>Seconds into the sound.</summary>
    public double Position { get; set; }

    /// <summary>Seconds until it starts.</summary>
    public double Delay { get; set; }

    /// <summary>Seconds until it is cut off.</summary>
    public double TimeLeft { get; set; } = double.PositiveInfinity;

    public bool HeldBySource { get; set; }
    public bool HeldByAll { get; set; }

    /// <summary>It was cut off, as opposed to having reached its end.</summary>
    public bool Stopped { get; set; }

    /// <summary>It was told to begin somewhere else than at the start.</summary>
    public bool Sought { get; set; }

    /// <summary>It goes with the scene that is unloading, and so fades out as slowly as music.</summary>
    public bool LeavesWithScene { get; set; }

    /// <summary>It has been given a voice, or refused one.</summary>
    public bool Offered { get; set; }

    /// <summary>Moves on, and tells whether there is more to play.</summary>
    public bool Advance(double seconds)
    {
        if (Paused)
        {
            return true;
        }

        if (Delay > 0)
        {
            Delay -= seconds;
        }
        else
        {
            Position += seconds * Pitch;
        }

        if (Loops)
        {
            Position %= sound.Length;
        }

        TimeLeft -= seconds;
        Stopped = TimeLeft <= 0;
        return !IsOver;
    }
}
