using System.Runtime.InteropServices;

namespace Inkmarch.Platform.Audio;

/// <summary>Everything that a running game is playing. Nothing is synthesised until a listener calls <see cref="Mix"/>.</summary>
public sealed class Mixer
{
    private readonly List<Sound> wanted = [];
    private readonly SampleStore store = new();
    private readonly Limiter limiter = new();

    /// <summary>Guards the voices, which a listener may read on a thread of its own.</summary>
    private readonly System.Threading.Lock voicing = new();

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

    /// <summary>Whether the sound's samples are made, so that it can begin at once.</summary>
    internal bool IsMade(Sound sound) => store.IsMade(sound);

    /// <summary>Fills the buffer with the next samples, left and right in turn. Call it between frames.</summary>
    public void Mix(Span<float> stereo)
    {
        HandOver();
        Render(stereo);
    }

    /// <summary>Gives a voice to each sound that began since the last call. Call it between frames.</summary>
    public void HandOver()
    {
        lock (voicing)
        {
            foreach (var playback in Playbacks)
            {
                if (!playback.Offered && store.Find(playback.Sound) is { } samples && playback.IsRunning)
                {
                    Voices.Offer(playback, samples);
                }
            }
        }
        if (wanted.Count > 0)
        {
            store.WorkAhead(wanted);
        }

        wanted.Clear();
    }

    /// <summary>
    /// Fills the buffer with what the voices sing next. It may run on a thread of its own, so that the sound goes on,
    /// and fades, while a frame is slow: a scene that loads, or a picture drawn for the first time.
    /// </summary>
    public void Render(Span<float> stereo)
    {
        var mix = MemoryMarshal.Cast<float, Vector2>(stereo);
        lock (voicing)
        {
            mix.Clear();
            Voices.AddTo(mix);
            limiter.Apply(mix);
        }
    }

    /// <summary>Lets all that the scene is playing fade out slowly once it stops, as it will when the scene goes.</summary>
    internal void LeaveScene() => Playbacks.ForEach(each => each.LeavesWithScene |= each.Source is { Owner.Root.IsKept: false });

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
