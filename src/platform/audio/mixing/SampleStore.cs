namespace Inkmarch.Platform.Audio;

/// <summary>Synthesises sounds in the background. It keeps every effect, and the long sounds that were asked for last.</summary>
internal sealed class SampleStore
{
    private const int LongSoundsKept = 3;

    private readonly Dictionary<Sound, Job> jobs = [];
    private readonly List<Sound> longSounds = [];

    /// <summary>The sound's samples, or nothing while they are being made.</summary>
    public Samples? Find(Sound sound)
    {
        Job job = JobFor(sound);
        if (job.Samples.IsValueCreated)
            return job.Samples.Value;
        job.Rush ??= Task.Run(() => job.Samples.Value);
        // A recipe that failed says so here, on the game's thread.
        return job.Rush.IsCompleted ? job.Rush.GetAwaiter().GetResult() : null;
    }

    /// <summary>Makes sounds that will be needed later: one at a time, to leave the game its cores.</summary>
    public void WorkAhead(IEnumerable<Sound> sounds)
    {
        List<Job> queue = [.. sounds.Select(JobFor)];
        Task.Run(() => queue.ForEach(job => _ = job.Samples.Value));
    }

    public void WaitFor(Sound sound) => _ = JobFor(sound).Samples.Value;

    private Job JobFor(Sound sound)
    {
        if (!jobs.TryGetValue(sound, out Job? job))
            jobs[sound] = job = new Job(sound);
        if (sound.IsLong)
            KeepAsLatest(sound);
        return job;
    }

    private void KeepAsLatest(Sound sound)
    {
        longSounds.Remove(sound);
        longSounds.Add(sound);
        while (longSounds.Count > LongSoundsKept && jobs[longSounds[0]].Samples.IsValueCreated)
        {
            jobs.Remove(longSounds[0]);
            longSounds.RemoveAt(0);
        }
    }

    private sealed class Job(Sound sound)
    {
        public Lazy<Samples> Samples { get; } = new(sound.Synthesise);

        /// <summary>Makes the samples out of turn, because they are wanted now.</summary>
        public Task<Samples>? Rush { get; set; }
    }
}
