namespace Inkmarch.Platform.Audio;

/// <summary>Synthesises sounds in the background. It keeps every effect, and the long sounds that were asked for last.</summary>
internal sealed class SampleStore
{
    private const int LongSoundsKept = 4;

    private readonly Dictionary<Sound, Task<Samples>> jobs = [];
    private readonly List<Sound> longSounds = [];
    private Task<Samples>? ahead;

    /// <summary>The sound's samples, or nothing while they are being made.</summary>
    public Samples? Find(Sound sound)
    {
        if (!jobs.TryGetValue(sound, out Task<Samples>? job))
            jobs[sound] = job = Task.Run(sound.Synthesise);
        if (sound.IsLong)
            KeepAsLatest(sound);
        return job.IsCompleted ? job.GetAwaiter().GetResult() : null;
    }

    /// <summary>Starts on the next of the sounds that will be needed later: one at a time, to leave the game its cores.</summary>
    public void WorkAhead(Queue<Sound> wanted)
    {
        while (ahead is not { IsCompleted: false } && wanted.TryDequeue(out Sound? sound))
        {
            Find(sound);
            ahead = jobs[sound];
        }
    }

    public void Wait() => Task.WaitAll(jobs.Values);

    private void KeepAsLatest(Sound sound)
    {
        longSounds.Remove(sound);
        longSounds.Add(sound);
        if (longSounds.Count <= LongSoundsKept)
            return;
        jobs.Remove(longSounds[0]);
        longSounds.RemoveAt(0);
    }
}
