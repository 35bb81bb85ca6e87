namespace Inkmarch.Platform.Audio;

/// <summary>Plays its own sound and any number of one-shots, in real time. Switched off or removed, it is silent.</summary>
public sealed class SoundSource : Component
{
    [NotCopied]
    private Playback? own;

    /// <summary>What <see cref="Play"/> plays. A change does not touch what is already playing.</summary>
    public Sound? Sound { get; set; }

    /// <summary>Scales everything it is playing, one-shots included.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed of everything it is playing; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Plays its sound from the start when it wakes, and again whenever it is switched on.</summary>
    public bool PlaysAtOnce { get; set; }

    /// <summary>Its sound or a one-shot is playing or waiting to start, and is not paused.</summary>
    public bool IsPlaying => Playbacks.Exists(each => each.Source == this && !each.Paused);

    /// <summary>Seconds into its own sound; 0, and not to be set, while that is not playing.</summary>
    public float Position
    {
        get => own is { IsOver: false } ? (float)own.Position : 0;
        set
        {
            if (own is { IsOver: false })
            {
                Play();
                own?.Position = value;
                own?.Sought = true;
            }
        }
    }

    private List<Playback> Playbacks => Game.Audio.Playbacks;

    /// <summary>Starts its sound from the beginning.</summary>
    public void Play() => PlayAfter(0);

    /// <summary>Starts its sound from the beginning, so many seconds of real time from now.</summary>
    public void PlayAfter(float seconds)
    {
        if (own is not null && Playbacks.Remove(own))
        {
            own.Stopped = true;
        }

        own = Begin(Sound, scale: 1, isOneShot: false);
        own?.Delay = seconds;
    }

    /// <summary>Plays a sound over whatever else it is playing.</summary>
    public void PlayOnce(Sound? sound, float scale = 1) => Begin(sound, scale, isOneShot: true);

    public void Pause() => ForEachPlayback(static each => each.HeldBySource = true);

    public void Resume() => ForEachPlayback(static each => each.HeldBySource = false);

    /// <summary>Cuts off what it is playing or waiting to play, so many seconds of real time from now.</summary>
    public void StopAfter(float seconds) => ForEachPlayback(each => each.TimeLeft = seconds);

    public void Stop()
    {
        ForEachPlayback(static each => each.Stopped = true);
        Playbacks.RemoveAll(static each => each.Stopped);
    }

    internal Routine RemoveAfterRealTime(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Remove();
    }

    protected override void OnSwitchedOn()
    {
        if (PlaysAtOnce)
        {
            Play();
        }
    }

    protected override void OnSwitchedOff() => Stop();

    private Playback? Begin(Sound? sound, float scale, bool isOneShot)
    {
        if (sound is null || !IsRunning)
        {
            return null;
        }

        var playback = new Playback(sound, this, scale, isOneShot);
        Playbacks.Add(playback);
        return playback;
    }

    private void ForEachPlayback(Action<Playback> change)
    {
        foreach (var playback in Playbacks)
        {
            if (playback.Source == this)
            {
                change(playback);
            }
        }
    }
}
