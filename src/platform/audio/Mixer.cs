using System.Runtime.InteropServices;

namespace Inkmarch.Platform.Audio;

/// <summary>Everything that a running game is playing. Nothing is synthesised until a listener calls <see cref="Mix"/>.</summary>
public sealed class Mixer
{
    private readonly List<Sound> wanted = [];
    private readonly SampleStore store = new();
    private readonly Limiter limiter = new();

    /// <summary>The sounds that a listener would hear in this frame.</summary>
    public IEnumerable<Sound> Audible => Playbacks.Where(each => each.IsRunning && each.Volume > 0).Select(each => each.Sound);

    internal List<Playback> Playbacks { get; } = [];

    internal VoicePool Voices { get; } = new();

    /// <summary>Plays a sound that belongs to no object, as if at the listener's own place. It outlasts a scene load.</summary>
    public void PlayOnce(Sound? sound, float volume = 1)
    {
        if (sound is not null)
        {
            Playbacks.Add(new Playback(sound, source: null, volume, isOneShot: true));
        }
    }

    /// <summary>Holds what is playing now, except what outlasts a scene load: that might never be resumed.</summary>
    public void PauseAll() => Playbacks.ForEach(each => each.HeldByAll = each.Source is { Owner.Root.IsKept: false });

    /// <summary>Undoes <see cref="PauseAll"/>. A source that was paused by itself stays paused.</summary>
    public void ResumeAll() => Playbacks.ForEach(each => each.HeldByAll = false);

    /// <summary>Names sounds to synthesise ahead of their first use, in this order, once somebody listens.</summary>
    public void Prepare(IEnumerable<Sound> sounds) => wanted.AddRange(sounds);

    /// <summary>Fills the buffer with the next samples, left and right in turn. Call it between frames.</summary>
    public void Mix(Span<float> stereo)
    {
        foreach (var playback in Playbacks)
        {
            if (!playback.Offered && store.Find(playback.Sound) is { } samples && playback.IsRunning)
            {
                Voices.Offer(playback, samples);
            }
        }
        if (wanted.Count > 0)
        {
            store.WorkAhead(wanted);
        }

        wanted.Clear();

        var mix = MemoryMarshal.Cast<float, Vector2>(stereo);
        mix.Clear();
        Voices.AddTo(mix);
        limiter.Apply(mix);
    }

    /// <summary>Waits for the samples of all that is playing, for a listener that runs faster than real time.</summary>
    public void WaitForSamples()
    {
        foreach (var playback in Playbacks.Where(each => !each.Offered))
        {
            store.WaitFor(playback.Sound);
        }
    }

    internal void Advance(double seconds)
    {
        var kept = 0;
        for (var i = 0; i < Playbacks.Count; i++)
        {
            if (Playbacks[i].Advance(seconds))
            {
                Playbacks[kept++] = Playbacks[i];
            }
        }
        Playbacks.RemoveRange(kept, Playbacks.Count - kept);
    }
}
