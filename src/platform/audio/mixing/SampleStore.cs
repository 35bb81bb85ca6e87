namespace Inkmarch.Platform.Audio;

/// <summary>Synthesises sounds in the background. It keeps every effect, and the long sounds that were asked for last.</summary>
internal sealed class SampleStore
{
    /// <summary>Enough for a battle's music and ambience, or for a menu's piece and that of the next battle.</summary>
    private const int LongSoundsKept = 2;

    private readonly Dictionary<Sound, Job> jobs = [];
    private readonly List<Sound> longSounds = [];
    private Task lastInLine = Task.CompletedTask;

    /// <summary>The sound's samples, or nothing while they are being made.</summary>
    public Samples? Find(Sound sound)
    {
        var job = JobFor(sound);
        if (job.Samples.IsValueCreated)
        {
            return job.Samples.Value;
        }

        job.Making ??= Task.Run(() => job.Samples.Value);
        // A recipe that failed says so here, on the game's thread.
        return job.Making.IsCompleted ? job.Making.GetAwaiter().GetResult() : null;
    }

    /// <summary>Makes sounds that will be needed later: one at a time, to leave the game its cores.</summary>
    public void WorkAhead(IEnumerable<Sound> sounds)
    {
        List<Job> queue = [.. sounds.Select(JobFor).Where(job => job.Making is null)];
        Task.Run(() => queue.ForEach(job => _ = job.Samples.Value));
    }

    public bool IsMade(Sound sound) => jobs.TryGetValue(sound, out var job) && job.Samples.IsValueCreated;

    public void WaitFor(Sound sound) => _ = JobFor(sound).Samples.Value;

    private Job JobFor(Sound sound)
    {
        if (!jobs.TryGetValue(sound, out var job))
        {
            jobs[sound] = job = new Job(sound);
        }

        if (sound.IsLong)
        {
            KeepAsLatest(sound);
            job.Making ??= MakeInTurn(job);
        }
        return job;
    }

    /// <summary>
    /// A long sound needs five times its size while it is made, so each waits for the last, and clears up after it.
    /// </summary>
    private Task<Samples> MakeInTurn(Job job)
    {
        var making = lastInLine.ContinueWith(_ => Make(), TaskScheduler.Default);
        lastInLine = making;
        return making;

        Samples Make()
        {
            // In the background: a blocking collection would stop the game's thread too, for a tenth of a second or more.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            return job.Samples.Value;
        }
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

        /// <summary>Set once the samples are being made by themselves, and not in a queue of effects.</summary>
        public Task<Samples>? Making { get; set; }
    }
}
